/*
 * Carries what a command needs to run and parses arguments on demand; bad text becomes a
 * PlaytestException, to which ScriptRunner adds the line.
 */
using System.Globalization;
using Qorvel.Playtest.Driving;

namespace Qorvel.Playtest.Scripting;

/// <summary>One line of a script, with as many arguments as its command takes.</summary>
public sealed record ScriptCall(Driver Driver, IReadOnlyList<string> Arguments, TextWriter Output)
{
    /// <summary>
    /// The finite check is needed because TryParse accepts "NaN" and "Infinity".
    /// </summary>
    public float Number(int index) =>
        float.TryParse(Arguments[index], NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
        && float.IsFinite(number)
            ? number
            : throw new PlaytestException($"'{Arguments[index]}' is not a number.");

    /// <summary>
    /// NumberStyles.None allows digits only, so "-1" and "+1" fail, as does a number too large for
    /// an int; 0 passes.
    /// </summary>
    public int Count(int index) => int.TryParse(Arguments[index], NumberStyles.None, CultureInfo.InvariantCulture, out var count)
        ? count
        : throw new PlaytestException($"'{Arguments[index]}' is not a count.");
}
