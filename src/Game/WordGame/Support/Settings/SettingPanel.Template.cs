/*
 * Builds the drawer's object tree and keeps the pieces that the rest of the class changes later.
 * Compose lays a dimming mask and a full-size outside button under the drawer, so that a click
 * beside the drawer closes it. The canvas group starts invisible and lets the pointer through
 * until Open changes both. Entry makes the labelled buttons and connects each to its action.
 */
namespace Qorvel.WordGame.Support.Settings;

public sealed partial class SettingPanel
{
    private const int UnderScreens = 500;
    private const float DrawerWidth = 720;
    /// <summary>
    /// The mask's alpha when the drawer is fully out; Dim scales it down on the way.
    /// </summary>
    private const float Dimness = 0.6f;

    private CanvasGroup _canvasGroup = null!;
    private Image _overMask = null!;
    private SceneObject _content = null!;
    private SceneObject _tittle = null!;
    private SceneObject _buttonTeam = null!;
    private SceneObject _buttonList = null!;
    private SceneObject _emailGift = null!;
    private SceneObject _console = null!;
    private CaptionButton _bottomButton = null!;

    protected override SceneObject Compose()
    {
        var close = CloseButton().At(Anchor.TopRight, -34, -110);
        var outside = new Button();
        close.Clicked += CloseSetting;
        outside.Clicked += CloseSetting;
        _overMask = new Image { Color = Palette.Midnight, BlocksPointer = true }.Named("OverMask").Stretched();
        // Icon and caption here are only the first ones: OnSceneWasLoaded sets them again for each
        // loaded scene, and hides the button in the login scene.
        _bottomButton = Entry("BottomButton", "FlowToMap", "back", Tone.Gold, BottomButtonClick).At(Anchor.Bottom, 0, 170);
        _content = new Image(Tilework().Sprite) { BlocksPointer = true }.Named("Drawer").Sized(DrawerWidth, Viewport.Height);
        _content.Holding(
            new Image { Color = Palette.Saffron }.Sized(8, Viewport.Height).At(Anchor.Right),
            _tittle = Title("FlowSettings").At(Anchor.Top, 0, -110),
            _buttonTeam = new Image().Localized("Logo").Sized(560, 324).At(0, 520),
            Divider().At(0, 290),
            _buttonList = Column(
                gap: 36,
                Entry("ShopButton", "FlowShop", "shop", Tone.Secondary, OpenShop),
                Entry("EmailButton", "FlowWriteToUs", "mail", Tone.Secondary, OnClickEmail),
                _emailGift = Entry("EmailGiftButton", "FlowGift", "gift", Tone.Royal, EmailGiftClick),
                _console = Entry("ConsoleButton", "FlowShowAnswers", "search", Tone.Night, ToggleAnswers))
                .Docked(Anchor.Top, 0, -760),
            _bottomButton,
            close);
        return Owner
            .With(new Canvas { Layer = Dialog.SortingLayer, Order = UnderScreens })
            .With(_canvasGroup = new CanvasGroup { Alpha = 0, BlocksPointer = false })
            .Holding(_overMask, new SceneObject("Outside").Stretched().With(outside), _content);
    }

    private static CaptionButton Entry(string name, string term, string icon, Tone tone, Action action)
    {
        var button = TextButton(name, term, tone, ButtonSize.Large, icon).Wide(560);
        button.Clicked += action;
        return button;
    }

    private static void ToggleAnswers()
    {
        // Without a console manager the click does nothing.
        if (ConsoleManager._instacne is { } console)
            console.ShowAssistAnswer = !console.ShowAssistAnswer;
    }

    private void OpenShop()
    {
        // OnClickShop only announces the closing, so CloseSetting is still needed to slide the
        // drawer away. Both trigger OnSettingSlideShow with false. The shop screen is requested
        // without waiting for the slide to end.
        OnClickShop();
        CloseSetting();
        FUIElement.UIManagement.ShowAsync("GameShopScreen").Forget();
    }
}
