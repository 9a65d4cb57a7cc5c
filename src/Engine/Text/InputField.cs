using System.Diagnostics.CodeAnalysis;
using System.Text;
using Qorvel.Engine.Input;
using Qorvel.Engine.Widgets;

namespace Qorvel.Engine.Text;

/// <summary>Text that the player types. It draws no background: add it to the object of one.</summary>
public sealed partial class InputField : Control, ITapHandler, IKeyboardTarget
{
    private readonly TextEditor _editor = new();
    private bool _isSubmitting;

    /// <summary>The text changed, by typing or by code.</summary>
    public event Action<string>? Changed;

    /// <summary>The field took the focus, by a tap or by code.</summary>
    public event Action? Selected;

    /// <summary>The field lost the focus, however that came about; see <see cref="WasCancelled"/>.</summary>
    public event Action<string>? EditEnded;

    /// <summary>Enter was pressed in a single-line field. Follows <see cref="EditEnded"/>.</summary>
    public event Action<string>? Submitted;

    /// <summary>In the order typed. The length limit and the other rules bind only the player.</summary>
    [AllowNull]
    public string Text
    {
        get => _editor.Text;
        set
        {
            if (Text != (value ?? ""))
                Edit(() => _editor.Replace(value ?? ""));
        }
    }

    /// <summary>Zero for no limit.</summary>
    public int MaxLength { get => _editor.MaxLength; set => _editor.MaxLength = value; }

    /// <summary>Takes digits of any script and holds them as ASCII ones.</summary>
    public bool DigitsOnly { get => _editor.DigitsOnly; set => _editor.DigitsOnly = value; }

    /// <summary>When given, takes only the characters that it admits, such as those of which names are made.</summary>
    public Func<Rune, bool>? Admits { get => _editor.Admits; set => _editor.Admits = value; }

    /// <summary>Line breaks that the player may type; one past them becomes a space.</summary>
    public int MaxLineBreaks { get => _editor.MaxLineBreaks; set => _editor.MaxLineBreaks = value; }

    /// <summary>The text wraps, and Enter begins a new line.</summary>
    public bool IsMultiline { get => _editor.IsMultiline; init => _editor.IsMultiline = value; }

    /// <summary>Shows a dot for each character.</summary>
    public bool IsMasked
    {
        get;
        set
        {
            field = value;
            ShowText();
        }
    }

    public int CaretIndex => _editor.Caret;

    public bool IsFocused => IsRunning && World.Input.Focus == this;

    /// <summary>Whether the last edit ended otherwise than by Enter or a press elsewhere. The text is kept even so.</summary>
    public bool WasCancelled { get; private set; }

    public void Focus()
    {
        if (!TakesInput)
            return;

        var wasFocused = IsFocused;
        World.Input.Focus = this;
        WasCancelled = false;
        MoveCaret(Text.Length);
        if (!wasFocused && IsFocused)
            Selected?.Invoke();
    }

    void ITapHandler.OnTap(PointerEvent pointer)
    {
        Focus();
        if (IsFocused)
            MoveCaret(IndexAt(pointer.WorldPosition));
    }

    void IKeyboardTarget.OnText(string text) => Edit(() => _editor.Insert(text));

    void IKeyboardTarget.OnKey(Key key)
    {
        if (key == Key.Enter && !IsMultiline)
            Submit();
        else
            Edit(() => Press(key));
    }

    void IKeyboardTarget.OnFocusLost()
    {
        WasCancelled = !_isSubmitting && !World.Input.PointerWentDown;
        RequestLayout();
        EditEnded?.Invoke(Text);
    }

    protected internal override void OnUpdate()
    {
        if (IsFocused && !TakesInput)
            World.Input.Focus = null;

        Blink();
    }

    private void Press(Key key)
    {
        var line = Display.Layout.LineOf(CaretIndex);
        switch (key)
        {
            case Key.Backspace:
                _editor.DeleteBackward();
                break;
            case Key.Delete:
                _editor.DeleteForward();
                break;
            case Key.Left or Key.Right:
                _editor.Step(forward: (key == Key.Left) == line.Source.Paragraph.IsRightToLeft);
                break;
            case Key.Home or Key.End:
                _editor.MoveTo(key == Key.Home ? line.Start : line.End);
                break;
            case Key.Up or Key.Down:
                _editor.MoveTo(Display.Layout.IndexOnLineBeside(CaretIndex, key == Key.Up ? -1 : 1));
                break;
            case Key.Paste:
                _editor.Insert(World.Device.Clipboard);
                break;
            case Key.Enter:
                _editor.Insert("\n");
                break;
        }
    }

    private void Submit()
    {
        var text = Text;
        _isSubmitting = true;
        World.Input.Focus = null;
        _isSubmitting = false;
        Submitted?.Invoke(text);
    }

    private void MoveCaret(int index) => Edit(() => _editor.MoveTo(index));

    private void Edit(Action change)
    {
        var before = Text;
        change();
        ShowText();
        if (Text != before)
            Changed?.Invoke(Text);
    }
}
