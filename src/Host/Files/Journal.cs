using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Unicode;
using Qorvel.Engine;

namespace Qorvel.Host.Files;

/// <summary>
/// One JSON line for each entry. A journal is never worth a crash: what cannot be written is dropped, with one
/// warning.
/// </summary>
/// <param name="warn">Hears what a journal has to say, as it cannot say it in its own lines.</param>
/// <param name="console">Takes the entries once the file has refused them for good in this run.</param>
public sealed class Journal(string path, int maxBytes = 1 << 20, Action<string>? warn = null, TextWriter? console = null)
{
    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        IncludeFields = true,
        Encoder = JavaScriptEncoder.Create(UnicodeRanges.All),
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Converters = { new JsonStringEnumConverter() },
    };

    private readonly CappedFile _file = new(path, maxBytes) { KeptAside = warn ?? Log.Warning };
    private bool _hasWarned;

    /// <summary>
    /// Formats a first entry and throws it away: the serializer spends tens of milliseconds on the first it meets, and
    /// milliseconds more on the first dictionary that it finds as a value within another.
    /// </summary>
    public static void WarmUp() => TryFormat(new
    {
        Name = "",
        Count = 0,
        Share = 0f,
        At = DateTimeOffset.UnixEpoch,
        Kind = DayOfWeek.Monday,
        Values = new Dictionary<string, object> { ["Inner"] = new Dictionary<string, object> { ["Text"] = "", ["Count"] = 0 } },
    });

    public void Write(object entry)
    {
        var line = TryFormat(entry);
        if (line is not null && _file.TryAppend(line))
            return;

        if (!Interlocked.Exchange(ref _hasWarned, true))
        {
            (warn ?? Log.Warning)(_file.IsGivenUp && console is not null
                ? $"{Path.GetFileName(path)} cannot be written, and no new one can take its place; for the rest of this run its entries go to the console."
                : $"An entry could not be written to {Path.GetFileName(path)}.");
        }

        if (line is not null && _file.IsGivenUp)
            console?.WriteLine(line);
    }

    private static string? TryFormat(object entry)
    {
        try
        {
            return JsonSerializer.Serialize(entry, Format);
        }
        catch (Exception)
        {
            // An entry's own getters run here, so any exception is possible.
            return null;
        }
    }
}
