using System.Globalization;
using Qorvel.Engine;

namespace Qorvel.Desktop;

/// <summary>
/// Notes in the log each frame that took longer than the setting <c>Window:NoteFramesOverMs</c>, so that the game's frames
/// can be measured from outside in its real window. Without the setting nothing is noted.
/// </summary>
internal sealed class LongFrames(World world)
{
    public const string Setting = "Window:NoteFramesOverMs";

    private readonly double _limitMs =
        double.TryParse(world.Settings.GetValueOrDefault(Setting), NumberStyles.Float, CultureInfo.InvariantCulture, out var ms)
            ? ms
            : double.PositiveInfinity;

    public void Note(TimeSpan frame)
    {
        if (frame.TotalMilliseconds > _limitMs)
            world.Log.Info(string.Create(CultureInfo.InvariantCulture, $"A frame took {frame.TotalMilliseconds:0.0} ms."));
    }
}
