/*
 * Maps the puzzle commands straight onto driver calls; arguments are parsed when a command runs,
 * not when the list is built.
 */
namespace Qorvel.Playtest.Scripting;

internal sealed class PuzzleCommands : ICommandGroup
{
    public IEnumerable<ScriptCommand> Commands =>
    [
        new("swipe WORD", call => call.Driver.Swipe(call.Arguments[0])),
        new("solve", call => call.Driver.Solve()),
        new("play N", call => call.Driver.Play(call.Count(0))),
    ];
}
