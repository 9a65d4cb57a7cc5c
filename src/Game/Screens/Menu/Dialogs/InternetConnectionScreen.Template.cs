/*
 * Builds the popup with an emblem for each outcome, of which Init shows one. The frame is kept in
 * _popup because Init also changes its ribbon.
 */
namespace Qorvel.Screens.Menu.Dialogs;

public sealed partial class InternetConnectionScreen
{
    protected override SceneObject Compose() => _popup = Popup(
        _title = Title("NoConnection"),
        _backButton = CloseButton(),
        _success = Emblem("check", Tone.Primary).Hidden(),
        _failure = Emblem("no-wifi", Tone.Night),
        _message = Paragraph("ConnectionAdvice"),
        _continueButton = TextButton("ContinueButton", "Continue", size: ButtonSize.Large));

    private static SceneObject Emblem(string icon, Tone tone) =>
        Shape(Shapes.Disc(tone), 220, 228).Holding(Icon(icon, 140).At(0, 4));
}
