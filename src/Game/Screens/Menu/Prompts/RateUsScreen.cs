/*
 * Shows five stars over a rating button and a close button. Rating records the player's agreement
 * in the profile, opens the configured link and closes; the close button leaves the profile
 * untouched.
 */
namespace Qorvel.Screens.Menu;

/// <summary>Asks for a rating in the store. Once the player has agreed it is never shown again.</summary>
public sealed class RateUsScreen() : PopupScreen(Name_Screen)
{
    public const string Name_Screen = "RateUsScreen";

    private const string LinkSetting = "Rating:Link";

    private readonly Button _rateButton = TextButton("RateButton", "RateUsAction", size: ButtonSize.Large);
    private readonly Button _closeButton = CloseButton();

    protected override float ExitDelay => 0.267f;

    public override void Initialization()
    {
        _rateButton.Clicked += Rate;
        _closeButton.Clicked += Close;
    }

    protected override SceneObject Compose() => Popup(
        Title("RateUsTitle"),
        _closeButton,
        Box(Spacing.ContentWidth, 220, [.. Enumerable.Range(-2, 5).Select(Star), Flourish.Glitter(680, 160)]),
        Paragraph("RateUsQuestion"),
        _rateButton);

    /// <summary>
    /// Place runs from -2 to 2, and the row arches and shrinks outwards. Place 0 is 176 large at
    /// (0, 20), place 1 is 152 at (156, 7) and place 2 is 128 at (292, -32), turned by 0, -10 and
    /// -20; the left side mirrors this.
    /// </summary>
    private static SceneObject Star(int place) =>
        Icon("star", 176 - 24 * Math.Abs(place))
            .At(place * (166 - 10 * Math.Abs(place)), 20 - 13 * place * place).Turned(-10 * place);

    private void Rate()
    {
        // The agreement is stored before the link is looked up, so it counts even when no link is
        // configured and the popup merely closes.
        CServiceLocator.Require<IPlayerProfile>().RateUs = true;
        if (World.Settings.TryGetValue(LinkSetting, out var link))
            World.Device.OpenLink(link);
        Close();
    }
}
