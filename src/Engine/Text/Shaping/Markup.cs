/*
 * Turns marked-up text into plain characters with one style for each. Parse finds the tags, lets
 * TurnMirroredPairs swap reversed ones, then walks them in order, copying the text between them
 * under the tags open at that point.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Qorvel.Engine.Text.Shaping;

/// <summary>Reads the bold, size and colour tags. Anything else in angle brackets is ordinary text.</summary>
internal static partial class Markup
{
    public static StyledText Parse(string text, FontWeight weight, float fontSize)
    {
        var tags = TagPattern().Matches(text).Select(Tag.From).ToArray();
        TurnMirroredPairs(tags, text);

        var characters = new StringBuilder();
        var styles = new List<TextStyle>();
        var open = new List<Tag>();
        var position = 0;
        foreach (var tag in tags)
        {
            CopyUpTo(tag.Start);
            position = tag.End;
            // A closing tag ends the latest open tag of its own kind, even if others were opened
            // inside it. With none open it changes no style, but is still left out of the text.
            if (!tag.Closes)
                open.Add(tag);
            else if (open.FindLastIndex(other => other.Kind == tag.Kind) is >= 0 and var opener)
                open.RemoveAt(opener);
        }

        CopyUpTo(text.Length);
        return new StyledText(characters.ToString(), [.. styles]);

        void CopyUpTo(int end)
        {
            // Tags apply from the outermost inwards and a later one replaces the value, so 50%
            // inside 50% is still 0.5.
            var style = open.Aggregate(new TextStyle(weight), (outer, tag) => Apply(tag, outer, weight, fontSize));
            characters.Append(text, position, end - position);
            styles.AddRange(Enumerable.Repeat(style, end - position));
        }
    }

    /// <summary>Reversing a Persian line puts a closing tag first; the pair still marks what is between.</summary>
    private static void TurnMirroredPairs(Tag[] tags, string text)
    {
        for (var i = 0; i < tags.Length; i++)
        {
            var tag = tags[i];
            // Openers less closers among the earlier tags of this kind, counting pairs already
            // turned. Above zero, this closer has an opener and stays.
            if (!tag.Closes || tags.Take(i).Where(other => other.Kind == tag.Kind).Sum(other => other.Closes ? -1 : 1) > 0)
                continue;

            var next = Array.FindIndex(tags, i, other => other.Kind == tag.Kind && !other.Closes);
            if (next < 0 || text.AsSpan(tag.End..tags[next].Start).Contains('\n'))
                continue;

            // The value moves to the new opener, because only open tags are applied. A closing
            // color, a word and an opening color=red become red around the word.
            tags[i] = tag with { Closes = false, Value = tags[next].Value };
            tags[next] = tags[next] with { Closes = true };
        }
    }

    private static TextStyle Apply(Tag tag, TextStyle style, FontWeight weight, float fontSize) => tag.Kind switch
    {
        "b" => style with { Weight = weight == FontWeight.Medium ? FontWeight.Bold : FontWeight.Black },
        "size" => style with { Scale = ReadScale(tag.Value, fontSize) },
        _ => style with { Color = ReadColor(tag.Value) ?? style.Color },
    };

    /// <summary>
    /// At font size 48, both 50% and 24 give 0.5. The tag pattern lets only digits, a point and a
    /// percent sign through.
    /// </summary>
    private static float ReadScale(string value, float fontSize) =>
        float.Parse(value.TrimEnd('%'), CultureInfo.InvariantCulture) / (value.EndsWith('%') ? 100 : fontSize);

    /// <summary>
    /// Null for an unknown name, which leaves the outer colour in force. The eight digits 11223344
    /// are read as 44112233.
    /// </summary>
    private static SKColor? ReadColor(string value) => value switch
    {
        "white" => SKColors.White,
        "black" => SKColors.Black,
        "red" => SKColors.Red,
        "green" => SKColors.Green,
        "blue" => SKColors.Blue,
        "yellow" => SKColors.Yellow,
        "orange" => SKColors.Orange,

        // Markup writes the alpha last and Skia reads it first.
        ['#', ..] when SKColor.TryParse(value.Length == 9 ? value[7..] + value[1..7] : value, out var color) => color,
        _ => null,
    };

    /// <summary>
    /// The hash is escaped because an unescaped one starts a comment in this mode. A colour opener
    /// sets no kind, which Tag.From fills in.
    /// </summary>
    [GeneratedRegex("""
        <(?: (?<close>/)(?<kind>b|size|color) | (?<kind>b) | (?<kind>size)=(?<value>[0-9]{1,3}(?:\.[0-9]+)?%?)
           | (?:color=)?(?<value>\#(?:[0-9a-fA-F]{8}|[0-9a-fA-F]{6}|[0-9a-fA-F]{3})) | color=(?<value>[a-z]+) )>
        """, RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex TagPattern();

    private readonly record struct Tag(int Start, int End, string Kind, bool Closes, string Value)
    {
        public static Tag From(Match match) => new(
            match.Index,
            match.Index + match.Length,
            match.Groups["kind"] is { Success: true } kind ? kind.Value : "color",
            match.Groups["close"].Success,
            match.Groups["value"].Value);
    }
}
