/*
 * Shows progress towards the next level chest and opens it when the chest manager says it is
 * ready. Init remembers the chest's place, draws its state and subscribes to the events that
 * redraw it. A press on the chest leads to an information box while it fills, or to Claim once it
 * is ready.
 */
using Qorvel.Economy;

namespace Qorvel.Quenlo.UI;

/// <summary>The chest of every tenth level. Whether it is ready is the chest manager's to say.</summary>
public sealed class MainMenuQuibbaChest() : HomeChest(EChestType.QUIBBA)
{
    private const float LevelsPerChest = 10;

    /// <summary>Paired with <see cref="_animationDelay"/> by index.</summary>
    private readonly int[] _animationIndex = [1, 2, 3, 4];
    private readonly float[] _animationDelay = [0.1f, 0.2f, 0.3f, 0.1f];

    private readonly Label _levelText = NumberText(size: 35).Outlined();

    private IChestManager Chests => field ??= CServiceLocator.Require<IChestManager>();

    public void Init()
    {
        // Must run while the chest still stands on the page, since RefreshProgress later returns
        // it to this parent and layer.
        RememberPlace();
        UpdateChestStatus();
        Events.ListenToEvent(ETypeEvent.OnPlayButtonUpdateInMainMenu, UpdateChestStatus);
        Events.ListenToEvent(ETypeEvent.OnClaimChest, UpdateChestStatus);
        Events.ListenToEvent(ETypeEvent.OnRefreshProgress, RefreshProgress);
    }

    public void UpdateChestStatus()
    {
        SetReady(Chests.IsChestReadyToOpen);
        _levelText.Text = PersianText.Numeral(Chests.NextQuibbaChestLevel);
        // With the next chest at level 20 and the player at 13, this gives 1 - 7 / 10 = 0.3. The
        // divisor is a float, which keeps the division from being a whole one.
        Bar.Fraction = 1 - (Chests.NextQuibbaChestLevel - Profile.GetCurrentLevel) / LevelsPerChest;
    }

    public void RefreshProgress()
    {
        ResetAnimationLayer();
        Owner.SetParent(Parent, keepWorldPlacement: true);
        UpdateChestStatus();
    }

    public override async Task OnChestClicked()
    {
        await Screens.ShowAsync<ChestBoxScreen>(
            ChestBoxScreen.ScreenName, fill: screen => screen.InitQuibbaChest(Chests.NextQuibbaChestLevel));
        Audio.PlayOnShotClip(EClipName.ButtonClick);
    }

    protected override async Task Claim()
    {
        Events.BroadcastEvent(ETypeEvent.OnLevelChestClickedToOpen);
        await Screens.ShowAsync<MainMenuClaimChest>(
            MainMenuClaimChest.ScreenName, fill: screen => screen.SetType(EChestType.QUIBBA));
        // Spent after the screen has been shown, because SetType asks the same manager for this
        // chest's rewards.
        Chests.UseLevelChest();
    }

    protected override (int Position, float Pause) PickIdleAnimation()
    {
        // One draw serves both arrays, so a move keeps its own pause: Wobble, at 4, is followed by
        // 0.1 s.
        var index = World.Random.Next(_animationIndex.Length);
        return (_animationIndex[index], _animationDelay[index]);
    }

    protected override SceneObject Compose()
    {
        Bar.Holding(Row(10, Heading("ChestLevel").Font(32).Outlined(), _levelText));
        return ComposeChest("LevelChestButton");
    }
}
