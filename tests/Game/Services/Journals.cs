using System.Text.Json.Nodes;
using Qorvel.Playtest.Driving;

namespace Qorvel.Game.Tests.Services;

/// <summary>Reads back what the stand-ins wrote.</summary>
internal static class Journals
{
    public static List<JsonNode> Lines(this Driver game, string file) =>
        [.. File.ReadLines(Path.Combine(game.DataFolder, file)).Select(line => JsonNode.Parse(line)!)];

    /// <summary>The lines that the action adds.</summary>
    public static List<JsonNode> LinesOf(this Driver game, string file, Action action)
    {
        var before = game.Lines(file).Count;
        action();
        return game.Lines(file)[before..];
    }

    /// <summary>One service's calls, each as "call name {key:value}"; a plain event goes by its name alone.</summary>
    public static string[] To(this IEnumerable<JsonNode> lines, string service) =>
    [
        .. lines.Where(line => line.Text("service") == service).Select(line => string.Join(' ', new[]
        {
            line.Text("call") is "Event" or "Design" ? "" : line.Text("call"),
            line.Text("name"),
            line["parameters"]?.ToJsonString().Replace("\"", ""),
        }.Where(part => part is not (null or "" or "{}")))),
    ];

    public static string Text(this JsonNode line, string key) => line[key]?.ToString() ?? "";

    public static List<JsonNode> Calls(this IEnumerable<JsonNode> lines, string call) =>
        [.. lines.Where(line => line.Text("call") == call)];
}
