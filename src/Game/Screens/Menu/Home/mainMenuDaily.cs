namespace Qorvel.Screens.Menu;

/// <summary>The way to the daily bonus. Whether it is due is decided once, at the start.</summary>
public sealed class mainMenuDaily : Component
{
    public const string DAILY_TIME_KEY = "nbcnbvnbfgnvxhtrdbvcfd";

    private const int DAILY_TIME = 86400;
    private const int FirstLevel = 34;

    private readonly Button _button = HomeShortcut.Create("DailyButton", "icons/gift", "HomeDaily");
    private ITimeManager _timers = null!;
    private SceneObject? _parent;

    public void Initialization(Action onClick)
    {
        _timers = CServiceLocator.Require<ITimeManager>();
        _button.Clicked += onClick;
        _parent = Owner.Parent;
        Owner.IsActive = IsDue();
    }

    /// <summary>Whether the bonus is offered: from level 34 on, more than a day after the last card was picked.</summary>
    public static bool IsDue()
    {
        var timers = CServiceLocator.Require<ITimeManager>();
        timers.MentionTimeObject(DAILY_TIME_KEY);
        return CServiceLocator.Require<IPlayerProfile>().GetCurrentLevel >= FirstLevel
            && timers.UpdateTimeCycle(DAILY_TIME_KEY) > DAILY_TIME;
    }

    public void Use()
    {
        _timers.StartTimeCycle(DAILY_TIME_KEY);
        Hide();
    }

    public void Hide() => Owner.IsActive = false;

    public void ResetDaily() => Owner.IsActive = true;

    /// <inheritdoc cref="IMainMenuHome.SetDailyParnet"/>
    public void SetParent(SceneObject? parent)
    {
        Owner.IsActive = parent is not null;
        Owner.SetParent(parent ?? _parent);
    }

    protected override SceneObject Compose() => Owner.Sized(200).Holding(_button, Flourish.Glitter(150, 90).At(0, 40));
}
