using System.CommandLine;
using Qorvel.Playtest.Driving;

namespace Qorvel.Playtest.Scripting;

/// <summary>Command-line options beyond the game's own. Every class here that implements it is used.</summary>
public interface IStartOption
{
    IEnumerable<Option> Options { get; }

    DriverOptions Apply(DriverOptions options, ParseResult parsed);
}
