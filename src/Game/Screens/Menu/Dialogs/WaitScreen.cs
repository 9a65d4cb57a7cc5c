namespace Qorvel.Screens.Menu.Dialogs;

/// <summary>Blocks the screen while a request runs. The back key closes it, so an answer may come after it is gone.</summary>
public sealed partial class WaitScreen : FUIElement
{
    public const string ScreenName = "WaitScreen";

    private SceneObject _loadingWendrel = null!;
    private SceneObject _loadingBrevik = null!;

    public override void OnCancelButtonClick() => UIManagement.CloseAsync(ScreenName).Forget();

    protected override void OnWake() => (_loadingWendrel.IsActive, _loadingBrevik.IsActive) = (true, false);
}
