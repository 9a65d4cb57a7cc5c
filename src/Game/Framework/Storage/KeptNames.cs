using Qorvel.Framework.ResourceManagement.Bundles;
using Qorvel.Online;
using Qorvel.Profile;
using Qorvel.Quenlo.GameApplication;
using Qorvel.WordGame.Support.Net;

namespace Qorvel.Framework.Storage;

/// <summary>
/// What the game keeps at the top of the private folder, by the name of a file or of the folder it lies in. Copies of a file
/// take names that begin with its own.
/// </summary>
public static class KeptNames
{
    public static IReadOnlyList<string> All { get; } =
    [
        .. ((string[])[
            PlayerProfile.PLAYER_DATA_GAME_NAME, PlayerProfile.PLUS_SAVE_FILE_NAME, PlayerProfile.PLAYER_COOKIE_FILE_NAME,
            PlayerProfile.LIVE_DATA_FILE_NAME, PlayerProfile.PLAYER_META_GAME_NAME, RemoteConfigsManager.REMOTE_FILE_NAME,
        ]).Select(FileSystem.FileOf),
        DownloadCache.FolderName, FBundlesManagement.LocalFolder, AndroidShare.PictureFile,
    ];
}
