/*
 * Drives an input field as a player would, by taps, keys and typed text on a Stage, and compares
 * its text, caret and events. Focused shows a field and taps it, Play then posts a whole script of
 * steps, and the stage advances once to handle them.
 */
using System.Text;
using Qorvel.Engine.Input;
using Qorvel.Engine.Scenes;
using Qorvel.Engine.Text;
using Qorvel.Engine.Widgets;

namespace Qorvel.Engine.Tests.Text;

public sealed class InputFieldTests : IDisposable
{
    private readonly Stage _stage = new();

    /// <summary>
    /// Runs after each test, so an error logged along the way fails a test whose own assertions
    /// passed.
    /// </summary>
    public void Dispose()
    {
        Assert.Equal(0, _stage.World.Log.Errors);
        _stage.Dispose();
    }

    // A step that names a key presses it; any other is typed.
    [Theory]
    [InlineData("سلم|Right|ا|Left|!", "سلام!")]
    [InlineData("ac|Left|b|Right|d", "abcd")]
    [InlineData("Backspace|Delete|abc|Home|Delete|End|Backspace|Delete", "b")]
    [InlineData("می\u200C|Backspace|ز", "میز")]
    [InlineData("a😀😀b|Left|Backspace|Left|Delete", "ab")]
    [InlineData("a\r\nb\0", "a b")]
    [InlineData("1234567|😀|89", "12345678")]
    public void KeysEditAtTheCaret(string steps, string expected)
    {
        // The limit counts UTF-16 units: after 1234567 an emoji would make nine, so it is dropped
        // whole, and of 89 only the 8 fits. Arrows move by sight, so in Persian text Right goes
        // back towards the first letter.
        var field = Focused(new InputField { MaxLength = 8 });
        Play(steps);
        Assert.Equal(expected, field.Text);
    }

    [Fact]
    public void AMaskedDigitsFieldTakesPastedPersianDigitsAndShowsNone()
    {
        var field = Focused(new InputField { DigitsOnly = true, IsMasked = true });
        Assert.True(field.Placeholder.Enabled);

        // Persian, Arabic and Latin digits mixed with letters and signs: only the digits stay,
        // each turned into its Latin form.
        _stage.World.Device.Clipboard = "کد: ۱۲-٣4";
        Play("Paste");

        Assert.Equal(("1234", "••••", false), (field.Text, field.Display.Text, field.Placeholder.Enabled));
    }

    // A field that admits only some characters drops the others; any field drops a third mark on a letter and a break past
    // its bound.
    [Theory]
    [InlineData(true, "a-b_c😀\uE000 d\u200Ce۱", "abc d\u200Ce۱")]
    [InlineData(false, "z\u0301\u0301\u0301\u0301|\u0301", "z\u0301\u0301")]
    [InlineData(false, "a|Enter|b|Enter|Enter|c", "a\nb\n c")]
    public void AFieldKeepsToWhatItMayHold(bool isLettersOnly, string steps, string expected)
    {
        Func<Rune, bool>? lettersOnly = letter => letter.Value is ' ' or '\u200C' || Rune.IsLetterOrDigit(letter);
        // With two breaks allowed, the third Enter leaves a space instead.
        var field = Focused(new InputField { Admits = isLettersOnly ? lettersOnly : null, MaxLineBreaks = 2, IsMultiline = true });
        Play(steps);
        Assert.Equal(expected, field.Text);
    }

    [Fact]
    public void EnterBeginsANewLineInAMultilineFieldAndTheArrowsCrossIt()
    {
        var field = Focused(new InputField { IsMultiline = true });
        // Up lands after 11 and types 3. Down keeps the place across, after three of the 2s, so 4
        // makes 22242.
        Play("11|Enter|2222|Up|3|Down|4");
        Assert.Equal("113\n22242", field.Text);
    }

    [Fact]
    public void ATapPutsTheCaretAtTheNearestGap()
    {
        var field = Focused(new InputField { Text = "سلام" });
        Assert.Equal(4, field.CaretIndex);

        // The last glyph is the rightmost, the first letter of the word. Its left edge is the gap
        // after that letter, index 1.
        _stage.Tap(field.Display.Glyphs[^1].RestCorners.BottomLeft.X, 0);
        Assert.Equal(1, field.CaretIndex);
    }

    [Theory]
    [InlineData("Enter", "changed a,ended a,submitted a")]
    [InlineData("Back", "changed a,cancelled a")]
    [InlineData("Left|Backspace", "changed a,ended a")]
    public void AnEditEndsOnceAndSaysHow(string steps, string expected)
    {
        var field = Focused(new InputField());
        var events = new List<string>();
        field.Changed += text => events.Add($"changed {text}");
        // The flag is read inside the handler, so it has to be set before the event is raised.
        field.EditEnded += text => events.Add($"{(field.WasCancelled ? "cancelled" : "ended")} {text}");
        field.Submitted += text => events.Add($"submitted {text}");

        Play($"a|{steps}");
        // Ends an edit that is still open. After Enter or Back this tap and the letter that
        // follows must add no event.
        _stage.Tap(0, 500);
        Play("b");

        Assert.Equal(expected.Split(','), events);
    }

    [Theory]
    [InlineData("سلام ", false)]
    [InlineData("hello ", false)]
    [InlineData("سلام ", true)]
    public void TheCaretStaysInViewAndBlinks(string word, bool isMultiline)
    {
        var field = Focused(new InputField { IsMultiline = isMultiline });
        var caret = field.Owner.Find("Viewport/Text/Caret")!;
        foreach (var step in (string[])[string.Concat(Enumerable.Repeat(word, 30)), "Home", "End", "Backspace"])
        {
            Play(step);
            // The text may stand at zero only in a single-line field after Home. In the other
            // cases it has to be scrolled to show the caret.
            Assert.NotEqual(step != "Home" || isMultiline, field.Display.Owner.AnchoredPosition == Vector2.Zero);
            Assert.True(field.Owner.Find("Viewport")!.Covers(caret.Position));
            Assert.True(caret.Get<Image>()!.Enabled);
        }

        _stage.Step(40);
        Assert.False(caret.Get<Image>()!.Enabled);
    }

    private InputField Focused(InputField field)
    {
        _stage.Show(field.Sized(500, 160));
        _stage.Tap(0, 0);
        return field;
    }

    /// <summary>
    /// A step that spells the name of a Key is pressed, so such a word cannot be typed by this
    /// helper.
    /// </summary>
    private void Play(string steps)
    {
        foreach (var step in steps.Split('|'))
        {
            if (Enum.GetNames<Key>().Contains(step))
                _stage.World.Input.PostKey(Enum.Parse<Key>(step));
            else
                _stage.World.Input.PostText(step);
        }

        _stage.Step();
    }
}
