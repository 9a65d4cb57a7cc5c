/*
 * Turns a log entry into text, folding its level into error, warning or info, with any cause on
 * the next line.
 */
using Microsoft.Extensions.Logging;

namespace Qorvel.Host.Files;

public sealed record LogLine(LogLevel Level, string Message, Exception? Cause)
{
    public bool IsError => Level >= LogLevel.Error;

    public bool IsWarning => Level == LogLevel.Warning;

    public override string ToString() =>
        $"{(IsError ? "error" : IsWarning ? "warning" : "info")}: {Message}{(Cause is null ? "" : "\n")}{Cause}";
}
