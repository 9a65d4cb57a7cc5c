/*
 * Lets a script look at the game: "state" and "stats" write what the driver returns to the call's
 * output as JSON, while "shot" passes its argument to the driver.
 */
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Qorvel.Playtest.Scripting;

internal sealed class ReportCommands : ICommandGroup
{
    /// <summary>
    /// The relaxed encoder keeps non-ASCII letters readable instead of escaping them. Indenting is
    /// off by default, so each report takes one line.
    /// </summary>
    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public IEnumerable<ScriptCommand> Commands =>
    [
        new("state", call => call.Output.WriteLine(JsonSerializer.Serialize(call.Driver.State(), Format))),
        new("shot FILE", call => call.Driver.Shot(call.Arguments[0])),
        new("stats", call => call.Output.WriteLine(JsonSerializer.Serialize(call.Driver.Stats(), Format))),
    ];
}
