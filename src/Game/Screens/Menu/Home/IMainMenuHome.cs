namespace Qorvel.Screens.Menu;

public interface IMainMenuHome
{
    Sprite? SetBackground { set; }

    /// <summary>In world units.</summary>
    Vector2 DailyPosition { get; }

    /// <summary>Restarts the day's timer and hides the daily entry.</summary>
    void UseDailyBonus();

    /// <summary>Shows the daily entry where it stands, under another parent; null hides it and gives it back.</summary>
    void SetDailyParnet(SceneObject? parent);
}
