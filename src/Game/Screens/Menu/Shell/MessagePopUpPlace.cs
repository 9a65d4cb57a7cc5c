namespace Qorvel.Screens.Menu;

/// <summary>Where a notice appears. <see cref="Down"/> shares the place of <see cref="Up"/>.</summary>
public enum MessagePopUpPlace
{
    Up,
    Mid,
    Down,
}
