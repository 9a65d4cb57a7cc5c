namespace Qorvel.Screens.Menu;

public interface IMainMenuHome
{
    Sprite? SetBackground { set; }

    /// <summary>
    /// Has the cores rasterise a background that is about to take the place of the one shown: a picture that fills the
    /// screen takes longer than several frames, which the frame that first shows it would otherwise spend on it.
    /// </summary>
    Task PrepareBackground(Sprite? background);

    /// <summary>In world units.</summary>
    Vector2 DailyPosition { get; }

    /// <summary>Restarts the day's timer and hides the daily entry.</summary>
    void UseDailyBonus();

    /// <summary>Shows the daily entry where it stands, under another parent; null hides it and gives it back.</summary>
    void SetDailyParnet(SceneObject? parent);
}
