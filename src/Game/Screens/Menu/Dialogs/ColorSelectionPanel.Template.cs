/*
 * Builds the colour strip and its two clips. Compose makes one button for each entry of Tones, and
 * SetColorItem later decides which of them show and with what picture. Both clips scale the card
 * and switch its canvas group, so taps count from the start of the fade-in to the start of the
 * fade-out.
 */
namespace Qorvel.Screens.Menu.Dialogs;

public sealed partial class ColorSelectionPanel
{
    private const string FadeInClip = "ColorSelectionFadeIn";
    private const string FadeOutClip = "ColorSelectionOutIn";

    private static readonly Tone[] Tones = [Tone.Danger, Tone.Gold, Tone.Primary, Tone.Secondary, Tone.Royal];

    private RoundButton[] _colorButtons = [];
    private Button _cancelButton = null!;
    private ClipPlayer _animation = null!;

    protected override SceneObject Compose()
    {
        _colorButtons = [.. Tones.Select((_, index) => IconButton($"Color{index + 1}Button", "flower", 140, Tone.Quiet))];
        var card = Card(Heading("ChooseAColor"), Row(Spacing.Normal, [.. _colorButtons.Select(button => button.Owner)]))
            .Wide(940).At(Anchor.Bottom, 0, 260)
            .Holding(_cancelButton = CloseButton().Floating().At(Anchor.TopRight, -20, -20));
        var taps = card.Owner.Add(new CanvasGroup());
        _animation = Owner.AddClips(
            new Clip(FadeInClip, 0.25f).Scale(card, (0, 0), (0.25f, 1, Ease.OutBack)).At(0, () => taps.Interactable = true),
            new Clip(FadeOutClip, 0.2f).Scale(card, (0, 1), (0.2f, 0, Ease.InBack)).At(0, () => taps.Interactable = false));
        return Owner.Stretched().Holding(card);
    }

    /// <summary>
    /// Colour 1 takes the first tone and colour 5 the last; colour 6 would start over, as (6 - 1) %
    /// 5 is 0.
    /// </summary>
    private static Sprite Drop(EColor color) =>
        color == EColor.None ? Shapes.Disc(Tone.Disabled) : Shapes.Disc(Tones[((int)color - 1) % Tones.Length]);
}
