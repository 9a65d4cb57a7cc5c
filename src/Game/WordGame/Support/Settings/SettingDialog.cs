using Qorvel.WordGame.Support.Net;

namespace Qorvel.WordGame.Support.Settings;

/// <summary>The settings as a dialog, with a way to rate the game. There is no social page or restoring to offer in it.</summary>
public sealed class SettingDialog : Dialog
{
    private CaptionButton _restoreButton = null!;

    public void OnClickRate()
    {
        World.Device.OpenLink($"market://details?id={WordGameSettings.ApplicationId}");
        AppFacade.Data.PlayerData.RateGame = true;
    }

    public void OnClickFaceBook() { }

    public void RestoreButtonClick() { }

    protected override SceneObject Compose() => Message(Title("FlowSettings"), "star", Paragraph("SmallRateText"),
    [
        _restoreButton = Choice("RestoreButton", "SmallRestore", RestoreButtonClick, Tone.Quiet),
        Choice("RateButton", "SmallRate", OnClickRate),
    ]);

    // Purchases are kept on this machine, so there is nothing to restore.
    protected override void OnStart() => _restoreButton.Owner.IsActive = false;
}
