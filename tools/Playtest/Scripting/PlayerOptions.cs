/*
 * Lets a run start as a player with a chosen level and coin count: each option is checked against
 * its bounds while parsing, then Apply merges the two into one preparation step.
 */
using System.CommandLine;
using Qorvel.Playtest.Driving;
using Qorvel.Profile;

namespace Qorvel.Playtest.Scripting;

/// <summary>"--level" and "--coins", which describe one player together.</summary>
internal sealed class PlayerOptions : IStartOption
{
    /// <summary>
    /// The upper bound is one past the last level, which describes a player who has finished them
    /// all.
    /// </summary>
    private readonly Option<int?> _level =
        Bounded("--level", "Starts as a player whose next level is N.", 1, ReturningPlayer.LastLevel + 1);
    private readonly Option<int?> _coins =
        Bounded("--coins", "Starts as a player with N coins.", 0, (int)PlayerGameData.MaxCoins);

    public IEnumerable<Option> Options => [_level, _coins];

    /// <summary>
    /// With only "--coins 50" the level falls back to 1; with only "--level 7" the coins stay null.
    /// The new step goes in front of any Prepare already present, so it runs first.
    /// </summary>
    public DriverOptions Apply(DriverOptions options, ParseResult parsed) =>
        (parsed.GetValue(_level), parsed.GetValue(_coins)) switch
        {
            (null, null) => options,
            var (level, coins) =>
                options with { Prepare = new ReturningPlayer(level ?? 1, (uint?)coins).Prepare + options.Prepare },
        };

    private static Option<int?> Bounded(string name, string description, int least, int most) => new(name)
    {
        HelpName = "N",
        Description = description,
        CustomParser = result =>
        {
            // A number too large for an int fails to parse and so gets the same message as one out
            // of range.
            if (int.TryParse(result.Tokens[0].Value, out var number) && number >= least && number <= most)
                return number;

            result.AddError($"{name} takes a number from {least} to {most}.");
            return null;
        },
    };
}
