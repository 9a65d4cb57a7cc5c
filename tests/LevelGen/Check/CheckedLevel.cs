/*
 * Turns one level's JSON record into plain values that the rules can compare. The casts and
 * null-forgiving operators leave a missing member or a wrong type to fail in the parse.
 */
using System.Text.Json.Nodes;

namespace Qorvel.LevelGen.Tests.Check;

/// <summary>A level as the check sees it, read straight from the JSON without any of the generator's types.</summary>
internal sealed record CheckedLevel(string Wheel, string[] Answers, string[] Bonus, int Size, CheckedLevel.Entry[] Entries)
{
    public sealed record Entry(string Word, bool Across, int Row, int Column);

    public static CheckedLevel Parse(JsonNode level)
    {
        // The layout is JSON stored as a string inside the record, so it needs a parse of its own.
        var layout = JsonNode.Parse((string)level["answerLayout"]!)!;
        var entries = layout["data"]!.AsArray().Select(entry => new Entry(
            (string)entry!["answer"]!,
            (int)entry["isHorizontal"]! == 1,
            (int)entry["firstLetterRow"]!,
            (int)entry["firstLetterCol"]!));

        return new CheckedLevel((string)level["word"]!, List("answers"), List("bonusWords"), (int)layout["size"]!, [.. entries]);

        // Lists may end in a bar: "at|cat|" gives two words, while "" and "|" both give none.
        string[] List(string member) => ((string)level[member]!).Split('|', StringSplitOptions.RemoveEmptyEntries);
    }
}
