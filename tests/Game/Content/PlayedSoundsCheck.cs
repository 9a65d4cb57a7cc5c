using System.Text.RegularExpressions;

namespace Qorvel.Game.Tests.Content;

/// <summary>
/// Every sound that the game's source names is held in PlayedSounds.txt, by the file that names it, with a note of when it
/// plays; so a sound added anywhere, or moved to another place, fails until it is noted.
/// </summary>
public sealed partial class PlayedSoundsCheck
{
    [GeneratedRegex(@"\b(Sound\.(Others|Combo|Button)\.\w+|EClipName\.\w+)")]
    private static partial Regex SoundName { get; }

    [Fact]
    public void EverySoundThatIsPlayedNotesWhen()
    {
        var table = File.ReadLines(Path.Combine(GameSource.Root, "tests", "Game", "Content", "PlayedSounds.txt"))
            .Where(line => line.Length > 0 && !line.StartsWith('#'))
            .Select(line => line.Split("  #", 2))
            .ToDictionary(parts => parts[0].Trim(), parts => parts.ElementAtOrDefault(1)?.Trim() ?? "");
        var named = GameSource.Matches(SoundName)
            .Where(mention => mention.File is not ("EClipName.cs" or "Sound.Kinds.cs"))
            .Select(mention => $"{mention.File} {Short(mention.Name)}")
            .ToHashSet(StringComparer.Ordinal);

        string[] faults =
        [
            .. named.Where(place => !table.ContainsKey(place)).Order(StringComparer.Ordinal)
                .Select(place => $"{place} is played but not in PlayedSounds.txt: note when it plays, or take it out"),
            .. table.Where(line => line.Value.Length == 0).Select(line => $"{line.Key} notes nothing of when it plays"),
            .. table.Keys.Where(place => !named.Contains(place)).Select(place => $"{place} is in PlayedSounds.txt but no longer played"),
        ];

        Assert.True(faults.Length == 0, string.Join('\n', faults));
    }

    private static string Short(string name) => name.StartsWith("Sound.Others.", StringComparison.Ordinal)
        ? name["Sound.Others.".Length..]
        : name.StartsWith("EClipName.", StringComparison.Ordinal) ? name["EClipName.".Length..] : name["Sound.".Length..];
}
