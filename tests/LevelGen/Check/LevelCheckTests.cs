/*
 * Starts from one small level that passes and derives a broken variant for each fault message. The
 * messages are the keys of a table, and the theory runs once per key, looks up the levels and
 * expects that message. A variant may break other rules too, since only the named fault is
 * searched for.
 */
namespace Qorvel.LevelGen.Tests.Check;

/// <summary>A check that passed everything would prove nothing, so each rule is shown to bite.</summary>
public sealed class LevelCheckTests
{
    /// <summary>
    /// Static fields are initialised in textual order, so the two entries and the sound level must
    /// stay above the table that uses them.
    /// </summary>
    private static readonly CheckedLevel.Entry Ball = new("توپ", Across: true, Row: 1, Column: 1);
    private static readonly CheckedLevel.Entry Blanket = new("پتو", Across: false, Row: 1, Column: 3);
    /// <summary>
    /// The words cross at "پ" in row 1, column 3. Both reach index 3, so the size is max(3 + 2, 3 +
    /// 3) = 6.
    /// </summary>
    private static readonly CheckedLevel Sound = new("پوت", ["توپ", "پتو"], [], 6, [Ball, Blanket]);

    /// <summary>
    /// The fault has to appear at the last level of an array, so the length matters. Eleven levels
    /// put the repeated answer exactly ten levels after its first use, the farthest that is still
    /// refused; 21 levels reach the first one where two letters are too short. On the board, column
    /// 2 puts "پ" on the "و" of the first word, and column 5 leaves column 4 empty between the
    /// words.
    /// </summary>
    private static readonly Dictionary<string, CheckedLevel[]> Broken = new()
    {
        ["an earlier level has this wheel"] = [Sound, Sound with { Wheel = "وتپ" }],
        ["an answer comes back too soon"] = [.. Enumerable.Repeat(Sound with { Answers = [] }, 9).Prepend(Sound), Sound],
        ["it is off the difficulty curve"] = [Sound with { Wheel = "پوتک" }],
        ["an answer is too short"] = [.. Enumerable.Repeat(Sound with { Answers = ["تو"] }, 21)],
        ["the guiding hand would go wrong"] = [Sound with { Bonus = ["تو"] }],
        ["the wheel has a letter that it cannot show"] = [Sound with { Wheel = "پو\u0643" }],
        ["an answer is not in the answer vocabulary"] = [Sound with { Answers = ["توپ", "پوت"] }],
        ["no answer uses the whole wheel"] = [Sound with { Wheel = "پوتک" }],
        ["a word cannot be swiped"] = [Sound with { Bonus = ["توت"] }],
        ["a word is listed twice"] = [Sound with { Bonus = ["پتو"] }],
        ["it accepts a name or a fragment"] = [Sound with { Bonus = ["تو"] }],
        ["it does not accept exactly the words that its wheel spells"] = [Sound with { Answers = ["توپ"] }],
        ["the layout's words are not the answers"] = [Sound with { Entries = [Ball] }],
        ["two letters clash in one cell"] = [Sound with { Entries = [Ball, Blanket with { Column = 2 }] }],
        ["the runs of cells are not the answers"] = [Sound with { Entries = [Ball, new("پتو", true, 2, 2)] }],
        ["the board is in pieces"] = [Sound with { Entries = [Ball, Blanket with { Column = 5 }] }],
        ["the board does not start at row 1 and column 1"] = [Sound with { Entries = [Blanket] }],
        ["the size would not centre the board"] = [Sound with { Size = 5 }],
        ["the board is too large"] = [Sound with { Size = 13 }],
    };

    /// <summary>
    /// "توت" is known but needs a second "ت", so the sound level need not accept it. "تو" is
    /// excluded and is in neither vocabulary.
    /// </summary>
    private readonly LevelCheck _check = new(["توپ", "پتو"], ["توت"], ["تو"]);

    public static TheoryData<string> Rules => [.. Broken.Keys];

    [Fact]
    public void A_sound_level_passes() => Assert.Empty(_check.Faults([Sound]));

    /// <summary>
    /// The array's length is the number of its last level, which is where the fault is expected.
    /// </summary>
    [Theory]
    [MemberData(nameof(Rules))]
    public void A_broken_level_is_named(string fault) =>
        Assert.Contains($"Level {Broken[fault].Length}: {fault}", _check.Faults(Broken[fault]));
}
