/*
 * Turns script lines about time, pointer and keyboard into driver calls: each entry pairs a usage
 * string, which also fixes the argument count, with a lambda that parses its arguments through
 * ScriptCall and hands them on.
 */
using Qorvel.Playtest.Driving;

namespace Qorvel.Playtest.Scripting;

internal sealed class InputCommands : ICommandGroup
{
    /// <summary>
    /// A negative wait fails before the driver is called, while zero passes. In "drag 10 20 30 40"
    /// the start comes from arguments 0 and 1, the end from 2 and 3.
    /// </summary>
    public IEnumerable<ScriptCommand> Commands =>
    [
        new("wait SECONDS", call => call.Driver.Wait(
            call.Number(0) is >= 0 and var seconds ? seconds : throw new PlaytestException("Time only runs forwards."))),
        new("tap NAME", call => call.Driver.Tap(call.Arguments[0])),
        new("drag X1 Y1 X2 Y2", call => call.Driver.Drag(Point(call, 0), Point(call, 2))),
        new("type TEXT", call => call.Driver.Type(call.Arguments[0])),
        new("back", call => call.Driver.Back()),
        new("monkey FRAMES", call => call.Driver.Monkey(call.Count(0))),
    ];

    /// <summary>Scripts give places as they are read off a screenshot: in its pixels, from the top left.</summary>
    private static Vector2 Point(ScriptCall call, int index) =>
        call.Driver.FromPixel(call.Number(index), call.Number(index + 1));
}
