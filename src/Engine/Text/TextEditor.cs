using System.Text;

namespace Qorvel.Engine.Text;

/// <summary>A text being edited and the caret in it. The caret never splits a surrogate pair.</summary>
internal sealed class TextEditor
{
    public string Text { get; private set; } = "";

    public int Caret { get; private set; }

    /// <summary>Zero for no limit.</summary>
    public int MaxLength { get; set; }

    public bool IsMultiline { get; set; }

    public bool DigitsOnly { get; set; }

    /// <summary>When given, the only characters taken; null for any.</summary>
    public Func<Rune, bool>? Admits { get; set; }

    /// <summary>Line breaks that a multiline text keeps; one typed past them becomes a space.</summary>
    public int MaxLineBreaks { get; set; } = int.MaxValue;

    public void Replace(string text) => (Text, Caret) = (text, text.Length);

    /// <summary>Takes as much of the input as the rules allow.</summary>
    public void Insert(string input)
    {
        var accepted = new StringBuilder();
        var breaks = Text.Count(letter => letter == '\n');
        foreach (var typed in input.ReplaceLineEndings("\n").EnumerateRunes())
        {
            if (Admit(typed) is not { } character)
                continue;
            if (MaxLength > 0 && Text.Length + accepted.Length + character.Utf16SequenceLength > MaxLength)
                break;
            if (character.Value == '\n' && ++breaks > MaxLineBreaks)
                character = new Rune(' ');
            accepted.Append(character.ToString());
        }

        // A third mark on a letter is dropped as it is typed.
        var typedUpToCaret = Writing.Bounded(Text[..Caret] + accepted, int.MaxValue);
        (Text, Caret) = (typedUpToCaret + Text[Caret..], typedUpToCaret.Length);
    }

    public void DeleteBackward()
    {
        var end = Caret;
        Step(forward: false);
        Text = Text.Remove(Caret, end - Caret);
    }

    public void DeleteForward()
    {
        var start = Caret;
        Step(forward: true);
        (Text, Caret) = (Text.Remove(start, Caret - start), start);
    }

    public void Step(bool forward) =>
        MoveTo(!forward ? Caret - 1 : Caret < Text.Length && char.IsSurrogatePair(Text, Caret) ? Caret + 2 : Caret + 1);

    public void MoveTo(int index)
    {
        Caret = Math.Clamp(index, 0, Text.Length);
        if (Caret > 0 && char.IsSurrogatePair(Text, Caret - 1))
            Caret--;
    }

    /// <summary>
    /// Digits of any script become ASCII in a digits-only field, so that a Persian keyboard yields a number. A name takes only
    /// what the field admits.
    /// </summary>
    private Rune? Admit(Rune character) => character.Value switch
    {
        _ when DigitsOnly => Rune.IsDigit(character) ? new Rune('0' + (int)Rune.GetNumericValue(character)) : null,
        _ when Admits is { } admits => admits(character) ? character : null,
        '\n' when IsMultiline => character,
        '\n' or '\t' => new Rune(' '),
        _ => Rune.IsControl(character) ? null : character,
    };
}
