namespace Qorvel.WordGame.Support.Notices;

/// <summary>Tells the player, each time saving starts to fail, that what they win is not being kept.</summary>
public sealed class SavingTrouble : Component
{
    public const string Term = "SavingFails";

    private const float ShownSeconds = 5;

    protected override void OnWake() => World.Folder.WritesFailing += OnFailing;

    protected override void OnDestroy() => World.Folder.WritesFailing -= OnFailing;

    /// <summary>Shows the notice over whatever is on screen.</summary>
    public static void Tell() =>
        Toast.instance?.ShowMessage(Locale.GetTermTranslation(Term), ShownSeconds, ToastPositionEnum.middle, 40);

    private void OnFailing() => World.MainThread.Post(_ => Tell(), null);
}
