/*
 * Gives screens that present a ware a shared title, picture and description. A derived screen
 * calls Presentation from its Compose, which creates these three, and only then may ShowPowerUp or
 * Show fill them.
 */
namespace Qorvel.Screens.InGame;

/// <summary>A popup that presents one power-up or boost above a button.</summary>
public abstract class WareScreen(string key) : PopupScreen(key)
{
    private Label _powerUpTitle = null!;
    private Label _powerUpDescription = null!;
    private Image _powerUpSprite = null!;

    protected override float ExitDelay => 0.276f;

    /// <summary>
    /// One index serves both the ware list and the sprite collection, so their orders must match.
    /// Without a collection the icon is null and Show falls back to the ware's own picture.
    /// </summary>
    private protected void ShowPowerUp(int index) =>
        Show(Ware.PowerUps[index], CServiceLocator.Require<ISpriteDataBase>().PowerUpSpriteCollection?[index]);

    private protected void Show(Ware ware, Sprite? icon)
    {
        _powerUpTitle.Text = CPersianConverter.ToPersian(ware.Name);
        _powerUpDescription.Text = CPersianConverter.ToPersian(ware.Description);
        _powerUpSprite.Sprite = icon ?? Art(ware.Picture);
    }

    protected PopupFrame Presentation(Button? close, params SceneObject[] offer) => Popup(
        _powerUpTitle = Title(),
        close,
        [Showcase(_powerUpSprite = Icon("gift", 280)), _powerUpDescription = Paragraph(), .. offer]);
}
