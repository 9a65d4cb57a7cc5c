namespace Qorvel.Look;

/// <summary>
/// A screen whose template is a popup or a page: it moves in and out, and the back key closes it without a sound. Its exit
/// does not run the stack's close action.
/// </summary>
/// <param name="key">Under which the screen is registered.</param>
public abstract class PopupScreen(string key) : FUIElement
{
    /// <summary>How long the stack waits for the screen to enter.</summary>
    protected virtual float EnterDelay => 0;

    public override float SettlingSeconds => Math.Max(0, ScreenFrame.EnterSeconds - EnterDelay);

    /// <summary>How long the stack waits for the screen to leave.</summary>
    protected virtual float ExitDelay => ScreenFrame.ExitSeconds;

    protected ScreenFrame Frame => field ??= Owner.GetInChildren<ScreenFrame>(includeInactive: true)
        ?? throw new InvalidOperationException($"The template of {GetType().Name} holds neither a popup nor a page.");

    public override Task OnEnter()
    {
        Frame.Enter();
        return Delay(EnterDelay);
    }

    public override Task OnExit()
    {
        Frame.Exit();
        return Delay(ExitDelay);
    }

    public override void OnCancelButtonClick() => Close();

    protected static void PlayClick() => CServiceLocator.Find<IAudioManager>()?.PlayOnShotClip(EClipName.ButtonClick);

    /// <summary>Binds a handler, with the click sound before it.</summary>
    protected static void OnClick(Button button, Action handler) => button.Clicked += () =>
    {
        PlayClick();
        handler();
    };

    /// <inheritdoc cref="OnClick(Button, Action)"/>
    protected static void OnClick(Button button, Func<Task> handler) => OnClick(button, () => handler().Forget());

    /// <summary>Makes every control deaf until the screen next enters.</summary>
    protected void Lock() => Frame.IsLocked = true;

    protected void Close() => CloseAsync().Forget();

    protected Task CloseAsync() => UIManagement.CloseAsync(key);

    /// <inheritdoc cref="IUIManagement.CloseToMainMenuAsync"/>
    protected Task CloseToMainMenuAsync() => UIManagement.CloseToMainMenuAsync(key);

    private static Task Delay(float seconds) => seconds > 0 ? Wait.Seconds(seconds).AsTask() : Task.CompletedTask;
}
