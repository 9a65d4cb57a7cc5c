using System.CommandLine;
using Qorvel.Playtest.Driving;

namespace Qorvel.Playtest.Scripting;

/// <summary>A command-line option beyond the game's own. Every class here that implements it is used.</summary>
public interface IStartOption
{
    Option Option { get; }

    DriverOptions Apply(DriverOptions options, ParseResult parsed);
}
