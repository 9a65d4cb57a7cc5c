/*
 * Pins down how FileSystem stores a record in a .bin file and what it makes of one that is
 * damaged. A sound file is a length, the JSON text and a zero; reading mends what it can, falls
 * back on the .prev save, and keeps a .damaged copy where the file itself is broken. Each test
 * works in the folder of its own world, writes a record through FileSystem or as raw bytes, reads
 * it back, and checks the value, the complaints and the files left behind. CutDisk stands in for
 * the disk to stop a save part of the way.
 */
using Qorvel.Engine.Storage;
using Qorvel.Playtest.Driving;

namespace Qorvel.Game.Tests.Framework;

public sealed class FileSystemTests
{
    [Fact]
    public void AFileHoldsTheLengthTheTextAndAZeroAndNothingOfTheOldRecord()
    {
        using var bench = new Bench();
        var files = new FileSystem();

        files.WriteTextOnBinaryFile(new string('x', 128), "PLAYER");
        // The length is written seven bits at a time, low bits first: 128 gives 0x80, a zero with
        // the continue bit, and then 0x01.
        Assert.Equal([0x80, 0x01, (byte)'x'], files.ReadByteOnBinaryFile("PLAYER")![..3]);

        files.SerializeAndSave(new Note("سه", 3), "PLAYER");
        // The length counts UTF-8 bytes: 21 for the ASCII letters and 4 for the two Persian ones.
        // The file ends right after the zero, with nothing left of the longer text.
        Assert.Equal([25, .. """{"Text":"سه","Count":3}"""u8, 0], bench.World.Folder.ReadBytes("PLAYER.bin"));
    }

    [Fact]
    public void TrailingBytesAreIgnored()
    {
        using var bench = new Bench();
        // The text is 22 bytes long, so reading stops there and what follows the zero is no cause
        // for complaint.
        bench.World.Folder.Write("PGD.bin", [22, .. """{"Text":"a","Count":3}"""u8, 0, .. "left over"u8]);

        Assert.Equal(new Note("a", 3), new FileSystem().DeserializeAndLoad<Note>("PGD"));
        Assert.Empty(bench.Complaints);
    }

    /// <summary>
    /// The third row lacks six members, two in each of three notes; the warning names four and
    /// counts the rest.
    /// </summary>
    [Theory]
    [InlineData("""{"Count":3,"Old":1}""", """The record PGD.bin has unknown fields "Old"; it lacks "Notes", "Note", which read as empty.""")]
    [InlineData(
        """{"Count":1,"Notes":[{"Text":"a","Count":1},{"Text":"b","Cnt":2}],"Note":{"Tex":""}}""",
        """The record PGD.bin has unknown fields "Notes[1].Cnt", "Note.Tex"; it lacks "Notes[1].Count", "Note.Text", "Note.Count", which read as empty.""")]
    [InlineData(
        """{"Count":1,"Notes":[{"a":1},{"b":2},{"c":3}],"Note":null}""",
        """The record PGD.bin has unknown fields "Notes[0].a", "Notes[1].b", "Notes[2].c"; it lacks "Notes[0].Text", "Notes[0].Count", "Notes[1].Text", "Notes[1].Count" and 2 more, which read as empty.""")]
    public void UnknownAndMissingMembersAreReadAsEmptyAndToldOfOnce(string stored, string warning)
    {
        using var bench = new Bench();
        var files = new FileSystem();
        files.WriteTextOnBinaryFile(stored, "PGD");

        // Missing and unknown members do not make the read fail; one warning covers the whole
        // record.
        Assert.True(files.DeserializeAndLoad<Notebook>("PGD", out _));
        Assert.Equal(warning, Assert.Single(bench.Complaints));
    }

    /// <summary>
    /// Numbers are clamped to the int range, cut towards zero (-7.9 gives -7) or parsed from a
    /// string. What has no such reading becomes empty: null for a text or a list, 0 for a count, an
    /// empty Note for a note.
    /// </summary>
    [Theory]
    [InlineData("""{"Count":1e20,"Notes":[],"Note":null}""", """{"Count":2147483647,"Notes":[],"Note":null}""")]
    [InlineData("""{"Count":-7.9,"Notes":[],"Note":null}""", """{"Count":-7,"Notes":[],"Note":null}""")]
    [InlineData("""{"Count":"12","Notes":[],"Note":null}""", """{"Count":12,"Notes":[],"Note":null}""")]
    [InlineData(
        """{"Count":1,"Notes":[{"Text":5,"Count":2},{"Text":"b","Count":[3]}],"Note":{"Text":"c","Count":true}}""",
        """{"Count":1,"Notes":[{"Text":null,"Count":2},{"Text":"b","Count":0}],"Note":{"Text":"c","Count":0}}""",
        "Notes[0].Text", "Notes[1].Count", "Note.Count")]
    [InlineData("""{"Count":1,"Notes":{"Text":"a"},"Note":"c"}""", """{"Count":1,"Notes":null,"Note":{"Text":null,"Count":0}}""", "Notes", "Note")]
    public void AFieldThatCannotHoldItsValueReadsAsTheNearestAndTheRestAsItStands(string stored, string read, params string[] fields)
    {
        using var bench = new Bench();
        var files = new FileSystem();
        files.WriteTextOnBinaryFile(stored, "PGD");

        Assert.True(files.DeserializeAndLoad<Notebook>("PGD", out var notebook));
        Assert.Equal(read, System.Text.Json.JsonSerializer.Serialize(notebook));
        // A row that names no fields is about Count.
        fields = fields is [] ? ["Count"] : fields;
        Assert.Equal(fields.Order(), files.FieldsMended("PGD").Order());
        Assert.Equal(fields.Length, bench.Complaints.Length);
        Assert.All(fields, field => Assert.Single(bench.Complaints, complaint => complaint.Contains("PGD.bin held", StringComparison.Ordinal)
            && complaint.Contains($"\"{field}\"", StringComparison.Ordinal)));
        // A value of the wrong kind is mended in place and does not count as damage to the file.
        Assert.False(bench.World.Folder.Exists("PGD.bin.damaged"));
    }

    /// <summary>
    /// One entry is placed in four lists of different types. The 5, for example, fits Counts but
    /// reads as "" in Labels, false in Flags and an empty note in Notes.
    /// </summary>
    [Theory]
    [InlineData("null", """["a",""]""", "[1,0]", "Labels[1]", "Counts[1]")]
    [InlineData("5", """["a",""]""", "[1,5]", "Labels[1]")]
    [InlineData("\"x\"", """["a","x"]""", "[1,0]", "Counts[1]")]
    [InlineData("[1]", """["a",""]""", "[1,0]", "Labels[1]", "Counts[1]")]
    [InlineData("{\"a\":1}", """["a",""]""", "[1,0]", "Labels[1]", "Counts[1]")]
    public void EachEntryOfAListThatCannotHoldItsValueReadsAsAnEmptyOneAndTheOthersAsTheyStand(
        string entry, string labels, string counts, params string[] mended)
    {
        using var bench = new Bench();
        var files = new FileSystem();
        files.WriteTextOnBinaryFile(
            $$"""{"Labels":["a",{{entry}}],"Counts":[1,{{entry}}],"Flags":[true,{{entry}}],"Notes":[{"Text":"n","Count":1},{{entry}}]}""",
            "PGD");

        Assert.True(files.DeserializeAndLoad<Shelf>("PGD", out var shelf));

        Assert.Equal(
            $$"""{"Labels":{{labels}},"Counts":{{counts}},"Flags":[true,false],"Notes":[{"Text":"n","Count":1},{"Text":null,"Count":0}]}""",
            System.Text.Json.JsonSerializer.Serialize(shelf));
        // No row's entry is a bool, so Flags[1] is mended in each. An object can be a Note, even
        // with none of its members, so there Notes[1] is not mended.
        string[] all = [.. mended, "Flags[1]", .. entry.StartsWith('{') ? [] : new[] { "Notes[1]" }];
        Assert.Equal(all.Order(), files.FieldsMended("PGD").Order());
        Assert.All(all, field => Assert.Single(bench.Complaints, complaint => complaint.Contains($"\"{field}\"", StringComparison.Ordinal)));
        Assert.False(bench.World.Folder.Exists("PGD.bin.damaged"));
    }

    [Fact]
    public void AFieldNamedTwiceReadsAsItsLastValueAndIsToldOfAsDamage()
    {
        using var bench = new Bench();
        var files = new FileSystem();
        files.WriteTextOnBinaryFile("""{"Labels":["a"],"Labels":[null,"b"],"Counts":[1],"Flags":[],"Notes":[]}""", "PGD");

        Assert.True(files.DeserializeAndLoad<Shelf>("PGD", out var shelf));

        // Either value may be what stood under another name, so neither is taken as the player's.
        Assert.Equal(["", "b"], shelf.Labels!);
        // Two separate faults: the name given twice, and the null in the list that was read, which
        // becomes "".
        Assert.Equal(["Labels", "Labels[0]"], files.FieldsMended("PGD").Order());
        Assert.Single(bench.Complaints, line => line.Contains("it names \"Labels\" more than once", StringComparison.Ordinal));
        Assert.True(bench.World.Folder.Exists("PGD.bin.damaged"));
    }

    [Fact]
    public void AListLongerThanItsBoundReadsAsItsFirstEntriesAndIsToldOfOnce()
    {
        using var bench = new Bench();
        var files = new FileSystem();
        // Even entries are null and odd ones hold their own index, so the first three read as "",
        // "1" and "".
        var labels = string.Join(',', Enumerable.Range(0, 100_000).Select(index => index % 2 == 0 ? "null" : $"\"{index}\""));
        files.WriteTextOnBinaryFile($$"""{"Labels":[{{labels}}],"Counts":[],"Flags":[],"Notes":[]}""", "PGD");

        Assert.True(files.DeserializeAndLoad<Shelf>("PGD", out var shelf));

        Assert.Equal(["", "1", ""], shelf.Labels!);
        Assert.Equal(
            "The record PGD.bin held 100000 entries in \"Labels\", which it cannot hold there; it reads as its first 3.",
            Assert.Single(bench.Complaints, complaint => complaint.Contains("\"Labels\"", StringComparison.Ordinal)));
        // One complaint for the length and one for each null among the three entries kept. The
        // nulls past the bound are not reported, or there would be thousands.
        Assert.Equal(3, bench.Complaints.Length);
    }

    [Theory]
    [InlineData("00", false)]

    // Zeros past the empty text are what a cut power leaves where a record stood.
    [InlineData("0000", true)]
    [InlineData("", true)]
    [InlineData("207B22", true)]
    [InlineData("027B7B00", true)]
    [InlineData("FFFFFFFFFF", true)]
    [InlineData("037B7D5B", true)]
    [InlineData("035B315D", true)]
    public void AnEmptyOrUnreadableRecordIsTheDefaultAndAnUnreadableOneIsKept(string hex, bool isKeptAside)
    {
        using var bench = new Bench();
        bench.World.Folder.Write("PGD.bin", Convert.FromHexString(hex));

        Assert.False(new FileSystem().DeserializeAndLoad<Note>("PGD", out var note));
        Assert.Equal(default, note);
        // A copy and a complaint go together: the lone zero byte is an empty record and gives
        // neither, and the unreadable ones give both.
        Assert.Equal(isKeptAside, bench.World.Folder.Exists("PGD.bin.damaged"));
        Assert.Equal(isKeptAside, bench.Complaints.Length == 1);
    }

    /// <summary>
    /// Each wrong letter differs from the right one in a single bit: ~ is 0x7E and n is 0x6E, d is
    /// 0x64 and t is 0x74, | is 0x7C and x is 0x78.
    /// </summary>
    [Theory]
    [InlineData("""{"Cou~t":3,"Notes":[],"Note":null}""", "Count")]
    [InlineData("""{"Count":3,"Notes":[{"Text":"a","Cound":2}],"Note":null}""", "Notes[0].Count")]
    [InlineData("""{"Count":3,"Notes":[],"Note":{"Te|t":"a","Count":2}}""", "Note.Text")]
    public void AValueUnderANameOneBitAwayIsReadUnderItsOwnAndTheFileIsMendedWithACopyAside(string stored, string field)
    {
        using var bench = new Bench();
        var files = new FileSystem();
        files.WriteTextOnBinaryFile(stored, "PGD");
        // Taken before the read, which rewrites the file.
        var damaged = bench.World.Folder.ReadBytes("PGD.bin");

        Assert.True(files.DeserializeAndLoad<Notebook>("PGD", out var notebook));

        Assert.Equal(3, notebook.Count);
        // The value was found under the wrong name, so the field holds what was saved and is not
        // listed as mended.
        Assert.DoesNotContain(field, files.FieldsMended("PGD"));
        Assert.Contains($"for \"{field}\"", Assert.Single(bench.Complaints));
        Assert.Equal(damaged, bench.World.Folder.ReadBytes("PGD.bin.damaged"));
        // The second read meets the mended file: the same values, and no further complaint.
        Assert.Equal(Json(notebook), Json(files.DeserializeAndLoad<Notebook>("PGD")));
        Assert.Single(bench.Complaints);
    }

    /// <summary>
    /// The ways in which a test spoils a stored record. Public because a public test method takes
    /// it as a parameter.
    /// </summary>
    public enum Spoilt
    {
        NameOfTheSameLength,
        FieldDropped,
        CutShort,
        NoText,
    }

    [Theory]
    [InlineData(Spoilt.NameOfTheSameLength)]
    [InlineData(Spoilt.FieldDropped)]
    [InlineData(Spoilt.CutShort)]
    [InlineData(Spoilt.NoText)]
    public void ADamagedRecordGivesWayToItsPreviousSaveWhichIsKeptAsEachSoundOneIsReplaced(Spoilt spoilt)
    {
        using var bench = new Bench();
        var files = new FileSystem();
        var (older, newer) = (new Notebook(1, [], null), new Notebook(2, [], null));
        var folder = bench.World.Folder;
        files.SerializeAndSave(older, "PGD");
        var olderBytes = folder.ReadBytes("PGD.bin");
        // The second save turns the first into PGD.bin.prev, which the damaged record must give
        // way to.
        files.SerializeAndSave(newer, "PGD");
        var sound = folder.ReadBytes("PGD.bin")!;
        // The first case turns Count into Xount and keeps the length right; the second is a
        // well-formed record without Count. Both parse as JSON, so the fallback has to notice the
        // missing field and not just broken text.
        folder.Write("PGD.bin", spoilt switch
        {
            Spoilt.NameOfTheSameLength => [.. sound.Select(letter => letter == (byte)'C' ? (byte)'X' : letter)],
            Spoilt.FieldDropped => [24, .. """{"Notes":[],"Note":null}"""u8, 0],
            Spoilt.CutShort => sound[..(sound.Length / 2)],
            _ => [.. "garbage"u8],
        });
        var damaged = folder.ReadBytes("PGD.bin");

        Assert.True(files.DeserializeAndLoad<Notebook>("PGD", out var read));

        // The count is the older 1, not the 2 of the spoilt save.
        Assert.Equal(Json(older), Json(read));
        Assert.True(files.IsReadFromPreviousSave("PGD"));
        Assert.Contains("PGD.bin.prev", Assert.Single(bench.Complaints));
        Assert.Equal(damaged, folder.ReadBytes("PGD.bin.damaged"));

        // The damaged file is not kept as a previous save; the one read is, until a sound save replaces it.
        files.SerializeAndSave(read with { Count = 5 }, "PGD");
        Assert.Equal(olderBytes, folder.ReadBytes("PGD.bin.prev"));
        // Here the file being replaced is the sound save with 5, so that one becomes the previous
        // save, as the read after the next damage shows.
        files.SerializeAndSave(read with { Count = 6 }, "PGD");
        folder.Write("PGD.bin", [.. "garbage"u8]);
        Assert.Equal(5, files.DeserializeAndLoad<Notebook>("PGD")!.Count);
    }

    [Fact]
    public void WithAPreviousSaveAsDamagedAsTheRecordWhatTheRecordHoldsIsReadAndToldOf()
    {
        using var bench = new Bench();
        var files = new FileSystem();
        var folder = bench.World.Folder;
        files.WriteTextOnBinaryFile("""{"Count":1,"Notes":[],"Note":null}""", "PGD");
        // Xount is more than one bit away from Count, so its value is not taken over.
        files.WriteTextOnBinaryFile("""{"Xount":2,"Notes":[],"Note":null}""", "PGD");
        // Spoils the save that the second write set aside, leaving nothing sound to fall back on.
        folder.Write("PGD.bin.prev", [.. "garbage"u8]);

        Assert.True(files.DeserializeAndLoad<Notebook>("PGD", out var read));

        // With no better source the record's own content is used: Count is lost and reads as 0,
        // and the rest stands.
        Assert.Equal(Json(new Notebook(0, [], null)), Json(read));
        Assert.Equal(["Count"], files.FieldsMended("PGD"));
        Assert.False(files.IsReadFromPreviousSave("PGD"));
        Assert.Contains("no sound previous save", Assert.Single(bench.Complaints));
        Assert.True(folder.Exists("PGD.bin.damaged"));
    }

    [Fact]
    public void ASaveCutAtAnyStepLeavesTheOldRecord()
    {
        var disk = new CutDisk();
        using var game = Driver.Start(new() { StartsGame = false, Disk = disk });
        var files = new FileSystem();
        var (old, fresh) = (new Note("old and rather long", 1), new Note("new", 2));
        files.SerializeAndSave(old, "PGD");

        var cuts = 0;
        // Gives the save a budget of 0 steps, then 1, then 2, until it no longer throws. After
        // each cut the old record must still be read, whatever part of the new one was written.
        for (disk.Steps = 0; Record.Exception(() => files.SerializeAndSave(fresh, "PGD")) is IOException; disk.Steps = ++cuts)
            Assert.Equal(old, files.DeserializeAndLoad<Note>("PGD"));

        Assert.Equal(fresh, files.DeserializeAndLoad<Note>("PGD"));
        // The new file has 26 bytes: the length, 24 of text and the zero. Budgets 0 to 25 fail in
        // the write and 26 fails at the rename, so 27 is the first to succeed.
        Assert.Equal(files.ReadByteOnBinaryFile("PGD")!.Length + 1, cuts);
        // Lifts the limit before the game is disposed.
        disk.Steps = int.MaxValue;
    }

    /// <summary>
    /// Notebooks are compared as JSON, because record equality compares their Notes arrays by
    /// reference.
    /// </summary>
    private static string Json(Notebook? notebook) => System.Text.Json.JsonSerializer.Serialize(notebook);

    private readonly record struct Note(string? Text, int Count);

    private sealed record Notebook(int Count, Note[]? Notes, Note? Note);

    /// <summary>
    /// The bound of 3 on Labels is what the test of the overlong list runs into; the other lists
    /// have none.
    /// </summary>
    private sealed record Shelf([property: MostEntries(3)] string[]? Labels, int[]? Counts, bool[]? Flags, Note[]? Notes);

    /// <summary>Each byte is a step, and so is the rename.</summary>
    private sealed class CutDisk : IDisk
    {
        /// <summary>
        /// The steps left before the power fails; by default so many that it does not.
        /// </summary>
        public int Steps { get; set; } = int.MaxValue;

        public void Write(string path, ReadOnlySpan<byte> bytes)
        {
            // Writes the part that the budget allows before Spend throws, so a cut leaves a
            // partial file behind.
            File.WriteAllBytes(path, bytes[..Math.Min(Steps, bytes.Length)]);
            Spend(bytes.Length);
        }

        public void Rename(string from, string to)
        {
            // Paid for before the move, so a cut here leaves the target as it was.
            Spend(1);
            File.Move(from, to, overwrite: true);
        }

        /// <summary>
        /// When too few steps are left it throws before the assignment, and Steps keeps its value.
        /// </summary>
        private void Spend(int steps) => Steps = Steps >= steps ? Steps - steps : throw new IOException("The power failed.");
    }
}
