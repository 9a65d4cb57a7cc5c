/*
 * Shows a message with one button. OnClickPlay only opens the advertised game's link and doesn't
 * itself close the dialog.
 */
using Qorvel.WordGame.Support.Net;

namespace Qorvel.WordGame.Support.Prompts;

/// <summary>Recommends another of our games.</summary>
public sealed class AdDialog : Dialog
{
    public void OnClickPlay() => World.Device.OpenLink(WordGameSettings.AdvertisedAppUrl);

    protected override SceneObject Compose() => Message(
        Title("SmallMoreGames"), "gift", Paragraph("SmallMoreGamesText"), [Choice("PlayButton", "SmallHaveALook", OnClickPlay)]);
}
