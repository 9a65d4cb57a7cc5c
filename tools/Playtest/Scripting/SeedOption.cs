/*
 * Offers "--seed" as a start option and copies its value into the driver options.
 */
using System.CommandLine;
using Qorvel.Playtest.Driving;

namespace Qorvel.Playtest.Scripting;

internal sealed class SeedOption : IStartOption
{
    private readonly Option<int?> _seed = new("--seed") { HelpName = "N", Description = "Seeds the game and the monkey." };

    public IEnumerable<Option> Options => [_seed];

    /// <summary>
    /// Without "--seed" the seed already in the options stays; 0 counts as given.
    /// </summary>
    public DriverOptions Apply(DriverOptions options, ParseResult parsed) =>
        options with { Seed = parsed.GetValue(_seed) ?? options.Seed };
}
