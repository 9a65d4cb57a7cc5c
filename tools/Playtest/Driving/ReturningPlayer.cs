using System.Text.Json;
using Qorvel.Engine;
using Qorvel.Profile;
using Qorvel.WordGame.Support.Data;

namespace Qorvel.Playtest.Driving;

/// <summary>
/// Fills a fresh private folder as a player who has come this far would have it, with the earlier guides seen:
/// <c>Driver.Start(new() { Prepare = new ReturningPlayer(Level: 20).Prepare })</c>.
/// </summary>
/// <param name="Level">The next level to play; one past the last is the league's first.</param>
/// <param name="Coins">Without it, what a new player has.</param>
public sealed record ReturningPlayer(int Level = 1, uint? Coins = null)
{
    public const int LastLevel = 850;

    /// <summary>Writes a record file from its JSON text, before the game has a file system of its own.</summary>
    public static void WriteRecord(World world, string name, string json)
    {
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        writer.Write(json);
        writer.Write("");
        world.Folder.Write($"{name}.bin", bytes.ToArray());
    }

    /// <exception cref="PlaytestException">The folder already holds a player, who would be lost.</exception>
    public void Prepare(World world)
    {
        if (world.Folder.Exists($"{PlayerProfile.PLAYER_DATA_GAME_NAME}.bin"))
            throw new PlaytestException(
                $"A level or coins can only be given to a fresh folder, and {world.Folder.Path} holds a game.");

        WriteRecord(world, PlayerProfile.PLAYER_DATA_GAME_NAME, JsonSerializer.Serialize(Progress()));
        MarkGuidesSeen(world);
    }

    private PlayerGameData Progress()
    {
        var data = new PlayerGameData();
        data.CheckDataValidation(PlayerProfile.HintKinds);
        (data.LevelIndex, data.LeagueLevel, data.CoinCount) = (Level, Level > LastLevel ? 1 : 0, Coins ?? data.CoinCount);
        if (Level >= PlayerProfile.THIRD_HINT_UNLOCK_LEVEL)
            data.PowerUpCounts[(int)EPowerUpType.Powerup3] += PlayerProfile.MultiHintGift;
        return data;
    }

    /// <summary>
    /// Every one-time guide or greeting has its flag here, set once the player is past the level that shows it.
    /// </summary>
    private void MarkGuidesSeen(World world)
    {
        if (Level > 1)
            world.Preferences.SetInt("FirstTouch", 1);

        (string Flag, int Level)[] guides =
        [
            (PrefKeys.NoviceguidanceShuffleandhint, 3),
            (PrefKeys.UnlockExtraWord, 4),
            (PrefKeys.NoviceguidanceRemoveads, 10),
            (PrefKeys.NoviceguidanceSpecifichint, 15),
            (PrefKeys.PlayerMapDailyGuidIsShowed, 34),
        ];
        foreach (var guide in guides.Where(guide => Level > guide.Level))
            world.EncryptedPreferences.SetBool(guide.Flag, true);

        // Not sooner: once the half-price guide has been seen, the multi hint is never introduced.
        if (Level > PlayerProfile.THIRD_HINT_UNLOCK_LEVEL)
        {
            world.Preferences.SetInt(PrefKeys.NoviceGuidanceMultiHint, 1);
            world.Preferences.SetInt(PrefKeys.NoviceGuidanceHalfHint, 1);
        }
    }
}
