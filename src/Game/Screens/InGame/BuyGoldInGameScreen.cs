namespace Qorvel.Screens.InGame;

public sealed class BuyGoldInGameScreen() : Menu.Dialogs.AnswerDialog(ScreenName)
{
    public const string ScreenName = "BuyGoldInGameScreen";

    private readonly Button _closeButton = CloseButton();

    public override void Initialization() => OnClick(_closeButton, OnCloseScreen);

    public void Init(Action? callBackClose) => SetActions(null, callBackClose);

    protected override SceneObject Compose() => Popup(title: null, _closeButton);
}
