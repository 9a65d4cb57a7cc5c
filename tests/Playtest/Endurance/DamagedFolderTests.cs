/*
 * Breaks the files of a game's data folder and checks that the next start loses nothing that
 * another file, the previous save or the server still holds. A typical test plays against the
 * embedded server, notes the player's standing as a string, quits, changes files on disk, starts
 * again on the same folder and compares. The game must have quit before its files are copied or
 * edited. Links lead to a sibling folder ending in ".outside", which the tests delete themselves.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Qorvel.Engine.Storage;
using Qorvel.Framework.Core;
using Qorvel.Framework.Messaging;
using Qorvel.Host.Options;
using Qorvel.Playtest.Driving;
using Qorvel.Profile;

namespace Qorvel.Playtest.Tests.Endurance;

public sealed class DamagedFolderTests
{
    /// <summary>
    /// Progress and Settings are file names in the data folder. Marker is the preference key whose
    /// value shows whether prefs.json survived, and Password goes into the protected storage so
    /// that its loss can be noticed.
    /// </summary>
    private const string Progress = "PGD.bin", Settings = "prefs.json", Marker = "Marker", Password = "secret";

    /// <summary>
    /// The values up to FlippedBit change or remove what the file holds; from Pipe on, something
    /// else stands at its name. Of these later ones only Folder is also tried on Windows.
    /// </summary>
    public enum Damage
    {
        Missing,
        Empty,
        CutShort,
        Garbage,
        FlippedBit,
        Pipe,
        LinkToDevice,
        LinkToNothing,
        LinkOutside,

        /// <summary>A second name of a file outside the folder, which holds what the file held.</summary>
        HardLinkOutside,
        Folder,
    }

    /// <summary>
    /// Eleven kinds of damage, each with and without a fresh process, make 22 cases. A new value of
    /// Damage is picked up here by itself, but Spoil must learn it too, since it writes the file
    /// back unchanged for a kind it does not know.
    /// </summary>
    public static TheoryData<Damage, bool> Cases()
    {
        var cases = new TheoryData<Damage, bool>();
        foreach (var damage in Enum.GetValues<Damage>())
        {
            cases.Add(damage, false);
            cases.Add(damage, true);
        }

        return cases;
    }

    /// <param name="isFreshProcess">
    /// Whether the game starts as the first of a new process, in which no world has ever been entered, rather than again in
    /// one that has held one.
    /// </param>
    [Theory]
    [MemberData(nameof(Cases))]
    public void OneDamagedFileNeitherStopsTheGameNorCostsWhatTheOthersHold(Damage damage, bool isFreshProcess)
    {
        // The whole list after "is" is one pattern, so the Windows check applies to every kind
        // named in it. Spoil makes pipes and hard links with the Unix commands mkfifo and ln.
        if (OperatingSystem.IsWindows() && damage is Damage.Pipe or Damage.LinkToDevice or Damage.LinkToNothing or Damage.LinkOutside or Damage.HardLinkOutside)
            return;

        using var game = Driver.Start(new() { Server = ServerChoice.Embedded, Prepare = new ReturningPlayer(20, 777).Prepare });
        game.Play(levels: 1);
        game.World.Preferences.SetInt(Marker, 7);
        game.World.ProtectedStorage.Password = Password;
        // Time passes between the win and the quit so that the server holds the win too, which
        // matters when the progress file is the one spoilt.
        game.Skip(TimeSpan.FromMinutes(1));
        game.Wait(1);
        var standing = Standing(game);
        // A fresh game gets its own clock. Starting it a minute after this one stops keeps the
        // times saved in the folder in its past.
        var later = game.Clock.GetUtcNow() + TimeSpan.FromMinutes(1);
        game.Quit();
        // The copy is made after the quit, when the files have their last contents. It includes
        // the embedded server's files in the subfolder, and its keys are full paths, which Restore
        // and Check rely on.
        var files = Directory.GetFiles(game.DataFolder, "*", SearchOption.AllDirectories)
            .ToDictionary(path => path, File.ReadAllBytes);
        // These two make sure that the loop below really meets the progress and the server's
        // database.
        Assert.Contains(Path.Combine(game.DataFolder, Progress), files.Keys);
        Assert.Contains(Path.Combine(game.DataFolder, "server", "server.db"), files.Keys);

        // Assert.All goes on after a failure and reports the failures together, so a pass may
        // follow one that broke off halfway. That is why each begins by quitting and restoring the
        // folder before it spoils the next file.
        Assert.All(files.Keys, path =>
        {
            game.Quit();
            Restore(game.DataFolder, files);
            Spoil(game.DataFolder, path, damage);
            // Forward slashes let names such as "server/server.db" read the same on Windows.
            var name = Path.GetRelativePath(game.DataFolder, path).Replace('\\', '/');
            if (isFreshProcess)
                InAFreshProcess(() =>
                {
                    using var fresh = Driver.Start(new() { DataFolder = game.DataFolder, Server = ServerChoice.Embedded, StartTime = later });
                    Check(fresh, name, earlierLines: 0);
                });
            else
            {
                // A restarted driver keeps its old log, so the lines so far are counted and
                // skipped later. A new driver starts with none, hence the 0 above.
                var earlierLines = game.Log.Count;
                game.Restart();
                Check(game, name, earlierLines);
            }
        });
        // Restore clears this folder between passes, so only the last pass can leave one.
        if (Directory.Exists(game.DataFolder + ".outside"))
            Directory.Delete(game.DataFolder + ".outside", recursive: true);

        // Looks at a game just started on a folder with one spoilt file. Waiting until it is
        // online comes first, because lost progress can return only from the server.
        void Check(Driver started, string name, int earlierLines)
        {
            started.WaitUntilOnline();

            // The progress file itself comes back from the server.
            Assert.Equal(standing, Standing(started));
            // The marker is kept in prefs.json alone, so it may be lost only when that is the
            // spoilt file.
            if (name != Settings)
                Assert.Equal(7, started.World.Preferences.GetInt(Marker));

            var folder = started.DataFolder;
            // The password may be gone in two cases: the spoilt file was the login's own, or the
            // game logged that it signed the player out. A silent loss fails.
            Assert.True(
                started.World.ProtectedStorage.Password == Password || name.StartsWith("login.", StringComparison.Ordinal)
                    || started.Log.Skip(earlierLines).Any(line => line.Message.StartsWith("The player is signed out", StringComparison.Ordinal)),
                "The password is lost with no sign-out told.");

            // Only the lines since this start count, or a notice from an earlier pass could stand
            // in for a missing one. When the log itself was spoilt, the text of the file is
            // searched as well.
            var said = string.Join('\n', started.Log.Skip(earlierLines).Select(line => line.Message));
            if (name == "game.log")
                said += File.ReadAllText(Path.Combine(folder, name));

            // Afterwards the name must be free or hold a plain file. The check of LinkTarget is
            // needed because a link to a plain file could otherwise pass for one.
            var path = Path.Combine(folder, name);
            // A folder at the mark's name is someone's, and stays; the mark is only a claim.
            if (damage is Damage.Pipe or Damage.LinkToDevice or Damage.LinkToNothing || (damage == Damage.Folder && name != ".game-folder"))
                Assert.True(!RegularFile.IsTaken(path) || (RegularFile.Exists(path) && new FileInfo(path).LinkTarget is null), $"{name} is still odd.");

            // What a link names lies outside the folder, and is not the game's to make or change.
            var outside = Outside(folder, name);
            if (damage is Damage.LinkOutside or Damage.HardLinkOutside)
            {
                // The file outside keeps its bytes, and nothing may appear beside it, such as a
                // copy set aside through the link.
                Assert.Equal(files[Path.Combine(game.DataFolder, name)], File.ReadAllBytes(outside));
                Assert.Equal([outside], Directory.GetFiles(Path.GetDirectoryName(outside)!));
            }
            // Writing through a link to nothing would create its target, so the target must still
            // be absent.
            if (damage == Damage.LinkToNothing)
                Assert.False(Path.Exists(outside), $"{name} was made outside the folder.");

            // Whatever is set aside must be told of by name; a file repaired without a copy need
            // not be.
            if (Path.Exists(path + ".damaged") || Path.Exists(path + ".damaged1"))
                Assert.Contains(name, said);

            // Winning one more level makes the game save again, which shows that it can go on with
            // the folder and not merely read it.
            started.Play(levels: 1);
            Assert.DoesNotContain(started.Log.Skip(earlierLines), line => line.IsError);
        }
    }

    [Theory]
    [InlineData("game.log")]
    [InlineData("analytics.jsonl")]
    [InlineData("device.jsonl")]
    public void ALogOrJournalSwappedWhileTheGameRunsIsSetAsideAndNeitherWrittenThroughNorCostsAWin(string name)
    {
        if (OperatingSystem.IsWindows())
            return;

        using var game = Driver.Start(new() { Server = ServerChoice.Embedded, Prepare = new ReturningPlayer(20, 777).Prepare });
        game.Play(levels: 1);
        var (path, outside) = (Path.Combine(game.DataFolder, name), Outside(game.DataFolder, name));
        // The outside file must exist before the loop, since a hard link needs something to point
        // to. Its text is compared at the very end, after three rounds of play.
        Directory.CreateDirectory(Path.GetDirectoryName(outside)!);
        File.WriteAllText(outside, "theirs\n");

        // The three kinds follow each other in one game that keeps running, so the file is swapped
        // under it. Deleting the name first removes what the round before left there.
        foreach (var damage in new[] { Damage.Pipe, Damage.LinkOutside, Damage.HardLinkOutside })
        {
            File.Delete(path);
            if (damage == Damage.Pipe)
                System.Diagnostics.Process.Start("mkfifo", path).WaitForExit();
            else if (damage == Damage.HardLinkOutside)
                System.Diagnostics.Process.Start("ln", [outside, path]).WaitForExit();
            else
                File.CreateSymbolicLink(path, outside);

            // Some of the device's calls come only as the game quits.
            var level = (int)game.State()["level"]!;
            game.Play(levels: 1);
            // The standing and the log lines are taken before the restart, and the log file is
            // read after it, so that notices given during the quit or the new start are found too.
            var (standing, said) = (WithStars(game), string.Join('\n', game.Log.Select(line => line.Message)));
            game.Restart();
            said += File.ReadAllText(Path.Combine(game.DataFolder, "game.log"));

            Assert.Equal(level + 1, (int)game.State()["level"]!);
            // The win made while the file was swapped must survive the restart.
            Assert.Equal(standing, WithStars(game));
            // A second name is no damage: the file is written only once it is a file of its own.
            if (damage == Damage.HardLinkOutside)
                Assert.Equal(1, RegularFile.LinksOf(path));
            else
                Assert.Contains($"{name} was not a plain file", said);
            Assert.True(!RegularFile.IsTaken(path) || (RegularFile.Exists(path) && new FileInfo(path).LinkTarget is null), $"{name} is still odd.");
            Assert.Empty(game.Errors);
        }

        Assert.Equal("theirs\n", File.ReadAllText(outside));
        Directory.Delete(game.DataFolder + ".outside", recursive: true);
    }

    /// <summary>
    /// A link in place of the server's folder is set aside as the link it is, and the server starts in a folder of its own:
    /// what the link led to is never written, whatever it holds.
    /// </summary>
    [Fact]
    public void ALinkInPlaceOfTheServersFolderIsSetAsideAndNeverWrittenThrough()
    {
        if (OperatingSystem.IsWindows())
            return;

        var (game, standing, later) = AWinnerWhoQuit();
        // A tuple's part cannot be declared with using, so this line takes over disposing of the
        // driver. It must live until the end, because the fresh games run in its folder.
        using var _ = game;
        var (server, outside) = (Path.Combine(game.DataFolder, "server"), Outside(game.DataFolder, "server"));
        Directory.CreateDirectory(Path.GetDirectoryName(outside)!);
        // The server's real data is moved behind the link, so a server that followed the link
        // would find a working database and change it. The snapshot of the files is taken after
        // the move, under their new paths.
        Directory.Move(server, outside);
        File.CreateSymbolicLink(server, outside);
        var theirs = Directory.GetFiles(outside, "*", SearchOption.AllDirectories).ToDictionary(path => path, File.ReadAllBytes);

        InAFreshProcess(() =>
        {
            using var fresh = Driver.Start(new() { DataFolder = game.DataFolder, Server = ServerChoice.Embedded, StartTime = later });
            fresh.WaitUntilOnline();
            Assert.Equal(standing, WithStars(fresh));
            fresh.Play(levels: 1);
            fresh.Skip(TimeSpan.FromMinutes(1));
            fresh.Wait(1);
            Assert.Contains(fresh.Warnings, line => line.Contains("server cannot be read and is kept as server.damaged", StringComparison.Ordinal));
            Assert.Empty(fresh.Errors);
        });

        Assert.True(Directory.Exists(server) && new FileInfo(server).LinkTarget is null, "server is not a folder of its own.");
        // The copy set aside still points to the same place, so the link itself was renamed and
        // what it leads to was neither moved nor copied.
        Assert.Equal(outside, new FileInfo(server + ".damaged").LinkTarget);
        // The same names and the same bytes: nothing was added, removed or changed behind the
        // link.
        Assert.Equal(theirs.Keys.Order(), Directory.GetFiles(outside, "*", SearchOption.AllDirectories).Order());
        Assert.All(theirs, file => Assert.True(file.Value.AsSpan().SequenceEqual(File.ReadAllBytes(file.Key)), $"{file.Key} was written through."));
        Directory.Delete(game.DataFolder + ".outside", recursive: true);
    }

    /// <summary>
    /// What is put in place of one entry of a saved list. TooMany is different: it leaves the
    /// entry's value alone and stretches the list.
    /// </summary>
    public enum Entry
    {
        Null,
        Number,
        Text,
        List,
        Record,
        TooMany,
    }

    /// <summary>
    /// Each list of each record, the entry of it that is spoilt, which holds nothing that the player sees, and the kind of
    /// entry that it holds rightly, if that is one of the spoilt kinds.
    /// </summary>
    public static TheoryData<string, string, int, Entry?> Lists() => new()
    {
        { "PGD", "_powerUpCounts", 3, Entry.Number },
        { "PGD", "_boostCount", 0, Entry.Number },
        { "PGD", "_lockPowerups", 3, null },
        { "LivesCash", "_extraLiveData", 0, null },
        { "LivesCash", "_usedId", 0, Entry.Text },
        { "PGM", "_levelMetaList", 0, null },
    };

    [Theory]
    [MemberData(nameof(Lists))]
    public void AnEntryOfAListThatCannotHoldItsValueOrOneTooManyCostsNeitherAStartNorTheRestOfTheRecord(
        string record, string list, int index, Entry? rightful)
    {
        using var game = Driver.Start(new() { Server = ServerChoice.Embedded, Prepare = new ReturningPlayer(20, 777).Prepare });
        game.Play(levels: 1);
        game.Skip(TimeSpan.FromMinutes(1));
        game.Wait(1);
        var standing = WithStars(game);
        var later = game.Clock.GetUtcNow() + TimeSpan.FromMinutes(1);
        game.Quit();
        var files = Directory.GetFiles(game.DataFolder, "*", SearchOption.AllDirectories).ToDictionary(path => path, File.ReadAllBytes);
        var path = Path.Combine(game.DataFolder, $"{record}.bin");

        // The one list without a bound is not offered too many.
        var entries = Enum.GetValues<Entry>().Where(entry => entry != rightful && !(entry == Entry.TooMany && record == "PGM"));
        // A value of the rightful kind would be no damage, so it is left out: _powerUpCounts holds
        // numbers and is tried with five of the six kinds. Where none is rightful, the comparison
        // with null leaves them all in, as for _lockPowerups with six.
        Assert.All(entries, entry =>
        {
            Restore(game.DataFolder, files);
            EditRecord(path, json =>
            {
                var fields = JsonNode.Parse(json)!;
                var entries = fields[list]!.AsArray();
                // The 100,000 entries are copies of one that is valid, so only their number is
                // wrong. Each is cloned because a JSON node can have only one parent.
                if (entry == Entry.TooMany)
                    fields[list] = new JsonArray([.. Enumerable.Range(0, 100_000).Select(_ => entries[index]?.DeepClone())]);
                else
                    entries[index] = JsonNode.Parse(entry switch
                    {
                        Entry.Null => "null",
                        Entry.Number => "5",
                        Entry.Text => "\"x\"",
                        Entry.List => "[1]",
                        _ => """{"a":1}""",
                    });
                return fields.ToJsonString();
            });

            InAFreshProcess(() =>
            {
                using var fresh = Driver.Start(new() { DataFolder = game.DataFolder, Server = ServerChoice.Embedded, StartTime = later });
                fresh.WaitUntilOnline();

                Assert.Equal(standing, WithStars(fresh));
                // A list that is too long is told of once as a whole, with its length. A bad entry
                // is named by list and index, such as _boostCount[0].
                var told = fresh.Warnings.Where(line => line.Contains($"{record}.bin", StringComparison.Ordinal)).ToList();
                if (entry == Entry.TooMany)
                    Assert.Contains($"100000 entries in \"{list}\"", Assert.Single(told));
                else
                    Assert.Contains(told, line => line.Contains($"\"{list}[{index}]", StringComparison.Ordinal));
                // Only the entry or the list is given up, so the record is not set aside as a
                // damaged file.
                Assert.False(File.Exists(path + ".damaged"), $"{record}.bin was kept aside.");

                fresh.Play(levels: 1);
                Assert.Empty(fresh.Errors);
            });
        });
    }

    /// <summary>
    /// How a field's name is spoilt. The value stays in the record except with Dropped, where it
    /// goes together with the name.
    /// </summary>
    public enum Mangling
    {
        OneBit,
        TwoBits,
        Dropped,

        /// <summary>Two bits, with the previous save damaged too.</summary>
        TwoBitsAndPrevious,
    }

    /// <summary>
    /// Five fields with four manglings each make 20 cases.
    /// </summary>
    public static TheoryData<string, string, Mangling> Names()
    {
        var cases = new TheoryData<string, string, Mangling>();
        (string, string)[] fields =
            [("PGD", "_dataHolder"), ("PGD", "_dataHolder2"), ("PGD", "_powerUpCounts"), ("PGD", "_earnedStars"), ("Inside", "_heartDataHolder")];
        foreach (var (record, field) in fields)
        {
            foreach (var mangling in Enum.GetValues<Mangling>())
                cases.Add(record, field, mangling);
        }

        return cases;
    }

    /// <summary>
    /// A name one bit off is read under its own; one damaged further, or a field gone, gives way to the previous save. What the
    /// server holds afterwards is the player's too: it comes back whole to a folder that has lost its progress.
    /// </summary>
    [Theory]
    [MemberData(nameof(Names))]
    public void AFieldWhoseNameIsDamagedCostsNothingHereNorOnTheServer(string record, string field, Mangling mangling)
    {
        var (game, standing, later) = AWinnerWhoQuit();
        using var _ = game;
        var path = Path.Combine(game.DataFolder, $"{record}.bin");
        // Read before the edit, to be compared with what the repaired record holds under the
        // proper name.
        var stored = StoredValue(path, field);

        // The progress is saved at every win; the other records are not always saved twice, and then have no previous save.
        Assert.True(record != "PGD" || File.Exists(path + ".prev"), $"{record}.bin has no previous save.");
        EditRecord(path, json =>
        {
            Assert.Contains($"\"{field}\"", json);
            var fields = JsonNode.Parse(json)!.AsObject();
            if (mangling == Mangling.Dropped)
                fields.Remove(field);
            else
            {
                var name = field.ToCharArray();
                // Flipping the lowest bit turns a letter into its neighbour. "_powerUpCounts"
                // becomes "_pnwerUpCounts" with one bit, and "_pnverUpCounts" when the next letter
                // is changed too.
                name[2] ^= (char)1;
                if (mangling != Mangling.OneBit)
                    name[3] ^= (char)1;
                // The value still belongs to its old name here, and a node with a parent cannot be
                // added again, so a clone is stored before the old field goes.
                fields[new string(name)] = fields[field]!.DeepClone();
                fields.Remove(field);
            }

            return fields.ToJsonString();
        });

        if (mangling == Mangling.TwoBitsAndPrevious && File.Exists(path + ".prev"))
            File.WriteAllBytes(path + ".prev", [.. "garbage"u8]);
        // Computed after the previous save may have been spoilt, so it means one that can still be
        // read.
        var hasPrevious = File.Exists(path + ".prev") && mangling != Mangling.TwoBitsAndPrevious;
        // A field that is simply absent, with no previous save to show that it was ever there, is
        // accepted without a copy kept aside. For PGD this cannot arise with Dropped, since its
        // previous save was required above.
        var isOlderForm = mangling == Mangling.Dropped && !hasPrevious;
        InAFreshProcess(() =>
        {
            using (var fresh = Driver.Start(new() { DataFolder = game.DataFolder, Server = ServerChoice.Embedded, StartTime = later }))
            {
                fresh.WaitUntilOnline();
                Assert.Equal(standing, WithStars(fresh));
                // The record must be warned about exactly once, in either of the two wordings.
                Assert.Single(fresh.Warnings, line => line.StartsWith($"{record}.bin ", StringComparison.Ordinal)
                    || line.StartsWith($"The record {record}.bin", StringComparison.Ordinal));
                Assert.True(isOlderForm || File.Exists(path + ".damaged"), $"{record}.bin as it was is not kept.");
                // The value is back in the file itself if its name could be recognised or a
                // previous save supplied it; in the other cases the test does not ask what the
                // file holds.
                if (mangling == Mangling.OneBit || hasPrevious)
                    Assert.Equal(stored, StoredValue(path, field));
                fresh.Skip(TimeSpan.FromMinutes(1));
                fresh.Wait(1);
                Assert.Empty(fresh.Errors);
            }

            // The pattern also matches the previous save and the copies aside, so the next start
            // has only the server to take progress from. It would show a wrong standing if the
            // start before had sent damaged values.
            foreach (var progress in Directory.GetFiles(game.DataFolder, $"{Progress}*"))
                File.Delete(progress);
            using var fromServer = Driver.Start(new() { DataFolder = game.DataFolder, Server = ServerChoice.Embedded, StartTime = later });
            fromServer.WaitUntilOnline();
            Assert.Equal(standing, WithStars(fromServer));
        });
    }

    /// <summary>
    /// With no previous save to fall back to, a value that the progress held under another's name, or a level that no play
    /// reaches, is not the player's: the server's copy of it is taken, not refused for ever.
    /// </summary>
    [Theory]
    [InlineData("\"_dataHolder2\":", "\"_dataHolder\":")]
    [InlineData("\"_earnedStars\":", "\"_powerUpCounts\":")]
    [InlineData("\"_dataHolder2\":44", "\"_dataHolder2\":24240")]
    public void AValueUnderAnotherNameOrOutOfReachWithNoPreviousSaveIsTakenFromTheServer(string stored, string damaged)
    {
        var (game, standing, later) = AWinnerWhoQuit();
        using var _ = game;
        var path = Path.Combine(game.DataFolder, Progress);
        // Without it the lost value can come only from the server.
        File.Delete(path + ".prev");
        // The text is edited rather than parsed JSON, because the first two rows leave one name in
        // the object twice. The third row relies on level 43 having become 44 by the win. The
        // Contains check keeps a replacement that finds nothing from passing as damage.
        EditRecord(path, json =>
        {
            Assert.Contains(stored, json);
            return json.Replace(stored, damaged, StringComparison.Ordinal);
        });

        InAFreshProcess(() =>
        {
            using var fresh = Driver.Start(new() { DataFolder = game.DataFolder, Server = ServerChoice.Embedded, StartTime = later });
            fresh.WaitUntilOnline();
            Assert.Equal(standing, WithStars(fresh));
            Assert.Contains(fresh.Warnings, line => line.Contains("the server's copy of them is taken", StringComparison.Ordinal));
            fresh.Skip(TimeSpan.FromMinutes(1));
            fresh.Wait(1);
            Assert.Empty(fresh.Errors);
            Assert.DoesNotContain(fresh.Warnings, line => line.Contains("refused", StringComparison.Ordinal));
        });
    }

    public enum Doubt
    {
        /// <summary>The coins' word and the level's, each in the other's place: every value still of its kind.</summary>
        CoinsAndLevelSwapped,
        CoinsAndStarsSwapped,

        /// <summary>The shape that a cut power leaves: the file's length, all zeros.</summary>
        Zeros,
        /// <summary>
        /// One zero byte: the file is there and not empty, but holds no record.
        /// </summary>
        OneZero,

        /// <summary>A second name of another player's save.</summary>
        HardLinkToAStrangersSave,

        /// <summary>Another player's save as the previous one, where the record is damaged.</summary>
        StrangersPreviousSave,

        /// <summary>The record at a level below its previous save's, which no play gives.</summary>
        BelowItsPreviousSave,
    }

    /// <summary>
    /// All seven doubts are tried with a previous save, and only the two swaps and Zeros also
    /// without one, which makes ten cases.
    /// </summary>
    public static TheoryData<Doubt, bool> Doubts()
    {
        var cases = new TheoryData<Doubt, bool>();
        foreach (var doubt in Enum.GetValues<Doubt>())
        {
            cases.Add(doubt, true);
            if (doubt is not (Doubt.OneZero or Doubt.HardLinkToAStrangersSave or Doubt.StrangersPreviousSave or Doubt.BelowItsPreviousSave))
                cases.Add(doubt, false);
        }

        return cases;
    }

    /// <summary>
    /// A record that holds what no play gives, or nothing where a record stood, or that is also another's, is doubtful as a
    /// whole: it is kept aside, its previous save is read, and what is lost comes from the server, which keeps the player's.
    /// </summary>
    [Theory]
    [MemberData(nameof(Doubts))]
    public void ARecordDoubtfulAsAWholeGivesWayToThePreviousSaveAndTheServer(Doubt doubt, bool hasPrevious)
    {
        if (OperatingSystem.IsWindows() && doubt == Doubt.HardLinkToAStrangersSave)
            return;

        var (game, standing, later) = AWinnerWhoQuit();
        using var _ = game;
        var path = Path.Combine(game.DataFolder, Progress);
        // The cases below count on a previous save, which the win must have left.
        Assert.True(File.Exists(path + ".prev"));
        if (!hasPrevious)
            File.Delete(path + ".prev");

        var length = new FileInfo(path).Length;
        switch (doubt)
        {
            case Doubt.CoinsAndLevelSwapped or Doubt.CoinsAndStarsSwapped:
                var other = doubt == Doubt.CoinsAndLevelSwapped ? "_dataHolder2" : "_earnedStars";
                // Both values are cloned before either is stored, so the exchange does not
                // overwrite one with the other.
                EditRecord(path, json =>
                {
                    var fields = JsonNode.Parse(json)!.AsObject();
                    (fields["_dataHolder"], fields[other]) = (fields[other]!.DeepClone(), fields["_dataHolder"]!.DeepClone());
                    return fields.ToJsonString();
                });
                break;
            case Doubt.Zeros or Doubt.OneZero:
                File.WriteAllBytes(path, new byte[doubt == Doubt.Zeros ? length : 1]);
                break;
            case Doubt.HardLinkToAStrangersSave:
                var stranger = Outside(game.DataFolder, Progress);
                Directory.CreateDirectory(Path.GetDirectoryName(stranger)!);
                // The record is moved out, given another player's id and then linked back, so the
                // folder's name and the outside one are the same file. The edit comes before the
                // link is made.
                File.Move(path, stranger);
                EditRecord(stranger, json => Regex.Replace(json, "\"_playerId\":\\d+", "\"_playerId\":12345"));
                System.Diagnostics.Process.Start("ln", [stranger, path]).WaitForExit();
                break;
            case Doubt.StrangersPreviousSave:
                // The order matters: the good record is copied and made a stranger's, with level
                // 300, before the record itself is overwritten with zeros. None of the stranger's
                // values may turn up in the standing.
                File.Copy(path, path + ".prev", overwrite: true);
                EditRecord(path + ".prev", json =>
                {
                    var fields = JsonNode.Parse(json)!.AsObject();
                    (fields["_playerId"], fields["_dataHolder"], fields["_dataHolder2"]) = (12345, 50 << 4, 300);
                    return fields.ToJsonString();
                });
                File.WriteAllBytes(path, new byte[length]);
                break;
            case Doubt.BelowItsPreviousSave:
                // The previous save becomes a copy of the record at level 44, and the record is
                // then put down to 30.
                File.Copy(path, path + ".prev", overwrite: true);
                EditRecord(path, json => Regex.Replace(json, "\"_dataHolder2\":\\d+", "\"_dataHolder2\":30"));
                break;
        }

        // Read before the start, as the measure of whether the game wrote to the stranger's file
        // through its second name.
        var strangers = doubt == Doubt.HardLinkToAStrangersSave ? File.ReadAllBytes(path) : null;
        InAFreshProcess(() =>
        {
            using (var fresh = Driver.Start(new() { DataFolder = game.DataFolder, Server = ServerChoice.Embedded, StartTime = later }))
            {
                fresh.WaitUntilOnline();
                Assert.Equal(standing, WithStars(fresh));
                Assert.Contains(fresh.Warnings, line => line.Contains(Progress, StringComparison.Ordinal));
                Assert.True(File.Exists(path + ".damaged"), $"{Progress} as it was is not kept.");
                fresh.Skip(TimeSpan.FromMinutes(1));
                fresh.Wait(1);
                Assert.Empty(fresh.Errors);
            }

            if (strangers is not null)
                Assert.Equal(strangers, File.ReadAllBytes(Outside(game.DataFolder, Progress)));

            // The server was sent nothing of the doubtful record.
            foreach (var progress in Directory.GetFiles(game.DataFolder, $"{Progress}*"))
                File.Delete(progress);
            using var fromServer = Driver.Start(new() { DataFolder = game.DataFolder, Server = ServerChoice.Embedded, StartTime = later });
            fromServer.WaitUntilOnline();
            Assert.Equal(standing, WithStars(fromServer));
        });
        if (Directory.Exists(game.DataFolder + ".outside"))
            Directory.Delete(game.DataFolder + ".outside", recursive: true);
    }

    /// <summary>A reset or a sign-out gives the progress up on purpose, and the next start does not read it back.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ProgressGivenUpOnPurposeStaysGivenUpAtTheNextStart(bool isSignOut)
    {
        // A guest's progress and its previous save are of one player, id 0, before the reset and after it.
        using var game = Driver.Start(new() { Prepare = new ReturningPlayer(43, 1515).Prepare });
        game.Play(levels: 1);
        game.Restart();
        game.Play(levels: 1);
        if (isSignOut)
            game.Run(() => CServiceLocator.Require<IEventManager>().BroadcastEvent(ETypeEvent.OnPlayerLogout));
        else
            game.Run(() => CServiceLocator.Require<IPlayerProfile>().ResetData());
        // What a kill leaves as soon as the progress is given up, before any later save.
        var path = Path.Combine(game.DataFolder, Progress);
        // Level gives null while there is no file, which is not 1, so the wait goes on until the
        // progress given up has reached the disk.
        game.WaitUntil(() => Level(path) == 1);
        // Taken before the game runs on; null marks a file that is absent at this moment.
        var left = new[] { path, path + ".prev" }.Select(file => (file, File.Exists(file) ? File.ReadAllBytes(file) : null)).ToList();
        game.Wait(2);
        var fresh = WithStars(game);
        Assert.StartsWith("level 1,", fresh);
        game.Quit();
        // Quitting may save again, so the earlier bytes are put back afterwards, and a file that
        // did not exist then is deleted. The folder is now as a kill would have left it.
        foreach (var (file, bytes) in left)
        {
            if (bytes is null)
                File.Delete(file);
            else
                File.WriteAllBytes(file, bytes);
        }

        InAFreshProcess(() =>
        {
            using var again = Driver.Start(new() { DataFolder = game.DataFolder });
            again.Wait(2);
            Assert.Equal(fresh, WithStars(again));
            // Progress given up on purpose must not be reported as damage.
            Assert.DoesNotContain(again.Warnings, line => line.Contains(Progress, StringComparison.Ordinal));
            Assert.Empty(again.Errors);
        });
    }

    [Theory]
    [InlineData(Progress, "another player id")]
    [InlineData("device-id", "not an id")]
    [InlineData("device-id", "another id")]
    public void AnEditedPlayerIdOrDeviceIdSignsOutOnlyWithTheLoginAndProgressKeptAndTheReasonLogged(string edited, string edit)
    {
        using var game = Driver.Start(new() { Server = ServerChoice.Embedded, Prepare = new ReturningPlayer(43, 910).Prepare });
        game.WaitUntilOnline();
        game.World.ProtectedStorage.Password = Password;
        game.Run(() => CServiceLocator.Require<IPlayerProfile>().AddStars(7));
        game.Wait(1);
        var standing = WithStars(game);
        game.Quit();
        // Password, session and progress are read before the edit, while the login is still whole,
        // to be looked for in the copies later.
        var password = File.ReadAllBytes(Path.Combine(game.DataFolder, "login.protected"));
        var player = Cookie(Path.Combine(game.DataFolder, "PLAYER.bin"));
        var progress = File.ReadAllBytes(Path.Combine(game.DataFolder, Progress));
        var path = Path.Combine(game.DataFolder, edited);
        if (edit == "another player id")
        {
            EditRecord(path, json => Regex.Replace(json, "\"_playerId\":\\d+", $"\"_playerId\":{1L << 40}"));
            // The copy set aside should be the file as the game found it, with the edited id, so
            // the expected bytes are read again.
            progress = File.ReadAllBytes(path);
        }
        else
            File.WriteAllText(path, edit == "another id" ? Guid.NewGuid().ToString("N") : edit);

        // The second start shows that the sign-out is over: the standing still holds, and the
        // single warning asked for below covers both starts.
        for (var start = 0; start < 2; start++)
        {
            game.Restart();
            game.WaitUntilOnline();
            Assert.Equal(standing, WithStars(game));
        }

        Assert.Contains(edited, Assert.Single(game.Warnings, line => line.StartsWith("The player is signed out", StringComparison.Ordinal)));
        Assert.Equal(progress, File.ReadAllBytes(Path.Combine(game.DataFolder, Progress + ".signed-out")));
        Assert.True(File.Exists(Path.Combine(game.DataFolder, "prefs.json.signed-out")), "The encrypted preferences are not kept.");

        // Signing out ends the login: no copy aside holds its password, its keys or its session.
        Assert.NotEmpty(player.SessionToken);
        // Three things rule a copy out: the very bytes of the protected login, the session token
        // anywhere in its text, or a name that begins with "login.".
        Assert.All(Directory.GetFiles(game.DataFolder, "*.signed-out*"), copy =>
        {
            var bytes = File.ReadAllBytes(copy);
            Assert.False(bytes.AsSpan().SequenceEqual(password) || System.Text.Encoding.UTF8.GetString(bytes).Contains(player.SessionToken, StringComparison.Ordinal)
                || Path.GetFileName(copy).StartsWith("login.", StringComparison.Ordinal), $"{Path.GetFileName(copy)} holds the login.");
        });
        Assert.Empty(game.Errors);
    }

    public enum SecretIn
    {
        /// <summary>The record itself, as an earlier version or a hand wrote it, beside a previous save.</summary>
        Record,

        /// <summary>The record, under a name one bit off, which is put back and kept aside as it was.</summary>
        RecordUnderADamagedName,

        /// <summary>Only the copies aside, as a run killed while it rewrote the record leaves them.</summary>
        CopiesLeftByAKill,
    }

    /// <summary>
    /// A password that the login's file holds in the clear is taken into the protected store, and from then on no file of the
    /// folder holds it: not the record, nor its previous save, nor any copy kept aside or set aside at a sign-out.
    /// </summary>
    [Theory]
    [InlineData(SecretIn.Record)]
    [InlineData(SecretIn.RecordUnderADamagedName)]
    [InlineData(SecretIn.CopiesLeftByAKill)]
    public void NoCopyOfTheLoginKeepsThePasswordThatItsRewriteLeavesOut(SecretIn where)
    {
        const string Clear = "s3cret-in-clear";
        var (game, standing, later) = AWinnerWhoQuit();
        using var _ = game;
        var path = Path.Combine(game.DataFolder, "PLAYER.bin");
        // The last letter is one bit off: d is 0x64 and e is 0x65.
        var key = where == SecretIn.RecordUnderADamagedName ? "playerPasswore" : "playerPassword";
        EditRecord(path, json => json.Replace("\"playerPassword\":\"\"", $"\"{key}\":\"{Clear}\"", StringComparison.Ordinal));
        // These copies are made after the edit, so they hold the password as well and the game has
        // to clean them too.
        File.Copy(path, path + ".prev", overwrite: true);
        File.Copy(path, path + ".signed-out", overwrite: true);
        if (where == SecretIn.CopiesLeftByAKill)
        {
            File.Copy(path, path + ".damaged", overwrite: true);
            // The first 40 bytes of the record followed by broken text cannot be read as a record,
            // so the password in it cannot be found by parsing.
            File.WriteAllBytes(path + ".damaged2", [.. File.ReadAllBytes(path).AsSpan(0, 40), .. "garbage\"s3cret-in-clear\""u8]);
            // The record is cleared only after the copies were taken from it. The short start that
            // follows puts the password into the protected store, so that the copies alone still
            // hold it in the clear.
            EditRecord(path, json => json.Replace(Clear, "", StringComparison.Ordinal));
            InAFreshProcess(() =>
            {
                using var once = Driver.Start(new() { DataFolder = game.DataFolder, StartTime = later });
                once.World.ProtectedStorage.Password = Clear;
            });
        }

        InAFreshProcess(() =>
        {
            using (var fresh = Driver.Start(new() { DataFolder = game.DataFolder, Server = ServerChoice.Embedded, StartTime = later }))
            {
                fresh.WaitUntilOnline();
                Assert.Equal(Clear, fresh.Run(() => CServiceLocator.Require<IPlayerProfile>().Password));
                AssertNoFileHolds(fresh.DataFolder, Clear);
                Assert.Equal(standing, WithStars(fresh));
                Assert.Empty(fresh.Errors);
            }

            // Checked again after the game has ended, because quitting may write files once more.
            AssertNoFileHolds(game.DataFolder, Clear);
        });
    }

    /// <summary>
    /// Looks for the secret's UTF-8 bytes anywhere in a file, so files that are not text are
    /// covered too. The file .lock is passed over without being opened. A failure lists the files
    /// by relative path.
    /// </summary>
    private static void AssertNoFileHolds(string folder, string secret)
    {
        var bytes = System.Text.Encoding.UTF8.GetBytes(secret);
        var holding = Directory.GetFiles(folder, "*", SearchOption.AllDirectories)
            .Where(file => Path.GetFileName(file) != ".lock" && File.ReadAllBytes(file).AsSpan().IndexOf(bytes) >= 0)
            .Select(file => Path.GetRelativePath(folder, file));
        Assert.Empty(holding);
    }

    [Theory]
    [InlineData("StartChest")]
    [InlineData("FirstTouch")]
    [InlineData("ABTestIndex")]
    [InlineData("LastNotificationId")]
    public void APreferenceThatNoPlayReachesIsToldOfOnceAndCostsNothingElse(string key)
    {
        using var game = Driver.Start(new() { Prepare = new ReturningPlayer(20, 777).Prepare });
        game.Play(levels: 1);
        var standing = Standing(game);
        // One value below zero and one, 2 to the 40th, that does not fit in 32 bits.
        foreach (var value in new JsonNode[] { -5, 1L << 40 })
        {
            game.Quit();
            var path = Path.Combine(game.DataFolder, Settings);
            var settings = JsonNode.Parse(File.ReadAllText(path))!.AsObject();
            settings[key] = value;
            File.WriteAllText(path, settings.ToJsonString());
            // Counted after the quit, so only what the two starts below log is looked at.
            var earlierLines = game.Log.Count;

            // Starting and pausing twice gives the game two chances to meet the bad value again.
            // One warning in total means that it was not told of a second time.
            game.Restart();
            game.Pause();
            game.Resume();
            game.Restart();
            game.Pause();

            var told = game.Log.Skip(earlierLines).Where(line => line.Message.Contains($"\"{key}\"", StringComparison.Ordinal)).ToList();
            Assert.Contains(Settings, Assert.Single(told).Message);
            Assert.True(told[0].IsWarning);
            Assert.Equal(standing, Standing(game));
            Assert.DoesNotContain(game.Log.Skip(earlierLines), line => line.IsError);
            game.Resume();
        }
    }

    private static (long PlayerId, string SessionToken) Cookie(string path)
    {
        string json;
        using (var reader = new BinaryReader(File.OpenRead(path)))
            json = reader.ReadString();

        var cookie = JsonNode.Parse(json)!;
        return ((long)cookie["playerId"]!, (string)cookie["sessionToken"]!);
    }

    /// <summary>
    /// The level is read from the file rather than from the running game, so it shows what has been
    /// saved. Null means that there is no file.
    /// </summary>
    private static int? Level(string path) => File.Exists(path) ? int.Parse(StoredValue(path, "_dataHolder2")!) : null;

    /// <summary>
    /// Gives the value as JSON text, so a string keeps its quotes, or null if the record has no
    /// such field.
    /// </summary>
    private static string? StoredValue(string path, string field)
    {
        using var reader = new BinaryReader(File.OpenRead(path));
        return JsonNode.Parse(reader.ReadString())![field]?.ToJsonString();
    }

    /// <summary>
    /// A record is a length-prefixed string of JSON. The reader is closed before File.Create
    /// empties the same file, and the writer sets a new prefix, so an edit may change the length. A
    /// second, empty string follows, whatever stood there before.
    /// </summary>
    private static void EditRecord(string path, Func<string, string> edit)
    {
        string json;
        using (var reader = new BinaryReader(File.OpenRead(path)))
            json = reader.ReadString();

        using var writer = new BinaryWriter(File.Create(path));
        writer.Write(edit(json));
        writer.Write("");
    }

    /// <summary>
    /// Level, coins and hints as one string, so that a failed comparison shows them together. Stars
    /// are left out; WithStars adds them.
    /// </summary>
    private static string Standing(Driver game)
    {
        var state = game.State();
        return $"level {state["level"]}, {state["coins"]} coins, hints {state["hints"]!.ToJsonString()}";
    }

    /// <summary>A player who won a level and 15 stars, which the server holds, and then quit; and a time a minute on.</summary>
    private static (Driver Game, string Standing, DateTimeOffset Later) AWinnerWhoQuit()
    {
        // The driver is returned without being disposed, and the caller must do that once it is
        // done with the folder.
        var game = Driver.Start(new() { Server = ServerChoice.Embedded, Prepare = new ReturningPlayer(43, 1515).Prepare });
        game.Play(levels: 1);
        game.Run(() => CServiceLocator.Require<IPlayerProfile>().AddStars(15));
        game.Skip(TimeSpan.FromMinutes(1));
        game.Wait(1);
        var standing = WithStars(game);
        var later = game.Clock.GetUtcNow() + TimeSpan.FromMinutes(1);
        game.Quit();
        return (game, standing, later);
    }

    private static string WithStars(Driver game) =>
        $"{Standing(game)}, {game.Run(() => CServiceLocator.Require<IPlayerProfile>().TotalStars)} stars";

    /// <summary>On a thread of its own, which has never had a world, as a new process would.</summary>
    private static void InAFreshProcess(Action start)
    {
        Exception? failure = null;
        // Values that flow with the execution context would otherwise reach the new thread. Static
        // fields are still those of the test process.
        using (ExecutionContext.SuppressFlow())
        {
            var thread = new Thread(() =>
            {
                try
                {
                    start();
                }
                catch (Exception error)
                {
                    // An exception that leaves a thread unhandled ends the whole process, so it is
                    // carried back to the test's thread.
                    failure = error;
                }
            });
            thread.Start();
            // Waiting here means that the started game has ended before the caller looks at its
            // files.
            thread.Join();
        }

        // Throws the same exception with its first stack trace, so the report points to the
        // assertion that failed.
        if (failure is not null)
            System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw(failure);
    }

    /// <summary>
    /// Puts the folder back to exactly the files given, so copies set aside by an earlier start are
    /// gone. No game may be running in it.
    /// </summary>
    private static void Restore(string folder, Dictionary<string, byte[]> files)
    {
        Directory.Delete(folder, recursive: true);
        if (Directory.Exists(folder + ".outside"))
            Directory.Delete(folder + ".outside", recursive: true);

        foreach (var (path, bytes) in files)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, bytes);
        }
    }

    /// <summary>Beside the folder, where a link in it may lead.</summary>
    private static string Outside(string folder, string name) => Path.Combine(folder + ".outside", name);

    private static void Spoil(string folder, string path, Damage damage)
    {
        // The bytes are read before the file is deleted, since several kinds of damage are made
        // from them. Pipes, links and folders return early; the rest reach the write at the end.
        var bytes = File.ReadAllBytes(path);
        File.Delete(path);
        switch (damage)
        {
            case Damage.Garbage:
                // The fixed seed gives the same garbage in every run, as long as the file was.
                new Random(1).NextBytes(bytes);
                break;
            // An empty file has no bit to flip and is written back empty. Otherwise one bit
            // changes a third of the way in, such as in byte 100 of 300.
            case Damage.FlippedBit when bytes.Length > 0:
                bytes[bytes.Length / 3] ^= 0x10;
                break;
            case Damage.Pipe:
                System.Diagnostics.Process.Start("mkfifo", path).WaitForExit();
                return;
            case Damage.LinkToDevice:
                // Reading this device never comes to an end, so a game that read the link like a
                // file would hang.
                File.CreateSymbolicLink(path, "/dev/zero");
                return;
            case Damage.LinkToNothing or Damage.LinkOutside or Damage.HardLinkOutside:
                var outside = Outside(folder, Path.GetRelativePath(folder, path));
                Directory.CreateDirectory(Path.GetDirectoryName(outside)!);
                // For LinkToNothing the outside folder exists but the file does not, so a write
                // through the link would succeed and be noticed.
                if (damage != Damage.LinkToNothing)
                    File.WriteAllBytes(outside, bytes);
                if (damage == Damage.HardLinkOutside)
                    System.Diagnostics.Process.Start("ln", [outside, path]).WaitForExit();
                else
                    File.CreateSymbolicLink(path, outside);
                return;
            case Damage.Folder:
                Directory.CreateDirectory(path);
                return;
        }

        // CutShort keeps the first half, rounded down: 50 bytes of 101. For Missing nothing is
        // written, and the file stays deleted.
        var length = damage switch { Damage.Empty => 0, Damage.CutShort => bytes.Length / 2, _ => bytes.Length };
        if (damage != Damage.Missing)
            File.WriteAllBytes(path, bytes[..length]);
    }
}
