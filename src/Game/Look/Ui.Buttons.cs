using Qorvel.Protocol;

namespace Qorvel.Look;

public static partial class Ui
{
    /// <param name="tone">Green unless given.</param>
    /// <param name="size">Medium unless given.</param>
    public static CaptionButton TextButton(
        string name, string? term = null, Tone? tone = null, ButtonSize? size = null, string? icon = null) =>
        new CaptionButton(Line(term, TypeScale.Heading, FontWeight.Black), size ?? ButtonSize.Medium, icon)
        {
            Tone = tone ?? Tone.Primary,
        }.Named(name);

    /// <summary>A coin and an amount, after the term if there is one.</summary>
    public static CaptionButton PriceButton(
        string name, long price, string? term = null, Tone? tone = null, ButtonSize? size = null)
    {
        var button = TextButton(name, term, tone, size);
        button.Price = price;
        return button;
    }

    public static RoundButton IconButton(string name, string icon, float size = 112, Tone? tone = null) =>
        new RoundButton(icon, size) { Tone = tone ?? Tone.Night }.Named(name);

    public static RoundButton CloseButton() => IconButton("CloseButton", "close", 100, Tone.Danger);

    /// <summary>Its arrow points against the reading direction.</summary>
    public static RoundButton BackButton() => IconButton("BackButton", Locale.IsRTL ? "arrow" : "back", 104);

    /// <summary>Bare text, for a side path such as a forgotten password.</summary>
    public static Button LinkButton(string name, string term) =>
        Tappable(name, Row(0, Caption(term).Colored(Palette.Teal)).Padded(Insets.Symmetric(Spacing.Normal, Spacing.Tight)));

    /// <summary>Makes a button of anything. It takes the size of its face, which shrinks under the finger.</summary>
    public static Button Tappable(string name, SceneObject face) =>
        new Button { Face = face }.Named(name).With(new RowLayout()).Holding(face);

    /// <param name="inverted">Shows as lit while the toggle is off, for one that stands for "muted".</param>
    public static Toggle Switch(string name, bool inverted = false)
    {
        var toggle = new Toggle().Named(name);
        return toggle.With(new SwitchLook(toggle, inverted));
    }

    /// <summary>A round icon that is struck out while the toggle is on.</summary>
    public static Toggle MuteToggle(string name, string icon, float size = 140)
    {
        var slash = Icon("slash", size * 0.7f).Hidden();
        var disc = Shape(Shapes.Disc(Tone.Secondary), size, size + 8).Holding(Icon(icon, size * 0.6f).At(0, 4), slash.At(0, 4));
        var toggle = new Toggle { Face = disc }.Named(name).Sized(size, size + 8).Holding(disc);
        toggle.Switched += isMuted =>
        {
            slash.Owner.IsActive = isMuted;
            disc.Sprite = Shapes.Disc(isMuted ? Tone.Disabled : Tone.Secondary);
        };
        return toggle;
    }

    /// <summary>The buttons are named after their terms: "Search" gives "SearchTab".</summary>
    public static TabStrip Tabs(float width, params string[] terms) =>
        new TabStrip([.. terms.Select(term => new TabButton(Heading(term)).Named($"{term}Tab"))]).Wide(width);

    public static StepperView Stepper(string name, float width = 460) => new StepperView().Named(name).Wide(width);

    /// <param name="isName">Takes only what names are made of, as the server does.</param>
    /// <param name="maxLineBreaks">Line breaks that may be typed; one past them becomes a space.</param>
    public static InputField TextField(
        string name, string? placeholderTerm = null, float width = Spacing.ContentWidth, int lines = 1, int? maxLength = null,
        bool isName = false, int maxLineBreaks = int.MaxValue)
    {
        var field = new InputField
        {
            Admits = isName ? NameLetters.IsNameLetter : null,
            MaxLineBreaks = maxLineBreaks,
            IsMultiline = lines > 1,
            Padding = Insets.Symmetric(30, lines > 1 ? 22 : 8),
            Display = { FontSize = 44, Color = Palette.Ink },
            Placeholder = { FontSize = 42, Color = Palette.SoftInk.WithAlpha(0.65f), Text = Translated(placeholderTerm) },
        };
        field.MaxLength = maxLength ?? field.MaxLength;
        return field.Named(name).Sized(width, 44 + 66 * lines).With(new FieldLook(field));
    }

    /// <summary>Gives a <see cref="TextField"/> a red rim, until it is next edited or its form clears it.</summary>
    public static void MarkInvalid(this InputField field, bool isInvalid = true) =>
        field.Owner.Get<FieldLook>()?.IsInvalid = isInvalid;
}
