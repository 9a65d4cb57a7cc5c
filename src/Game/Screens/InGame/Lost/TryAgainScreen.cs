/*
 * Shows the goals of a lost level and lets the player retry or leave. BeforeEnter clears the
 * reused slots on each showing, then SetObjectiveValue takes the next slot for each objective. A
 * retry goes on to the start popup while hearts remain and to the out-of-lives popup otherwise;
 * leaving sends the quit input.
 */
using Qorvel.Screens.Menu;

namespace Qorvel.Screens.InGame;

/// <summary>The goals of a lost level, and the offer to play it again.</summary>
public sealed partial class TryAgainScreen() : PopupScreen(ScreenName)
{
    public const string ScreenName = "TryAgainScreen";

    private IPlayerProfile _playerProfile = null!;
    private ILevelManager _levelManager = null!;
    private int _itemCounter;

    protected override float ExitDelay => 0.276f;

    public int SetLevelId
    {
        set => SetLeveLTitle(value);
    }

    public override void Initialization()
    {
        _playerProfile = CServiceLocator.Require<IPlayerProfile>();
        _levelManager = CServiceLocator.Require<ILevelManager>();
        OnClick(_backButton, OnCancelButtonClick);
        OnClick(_tryAgainButton, OnTryAgain);
    }

    public override void BeforeEnter()
    {
        _popup.Dress(_playerProfile.IsPastLastLevel);
        SetLeveLTitle(_playerProfile.GetCurrentLevel);

        // Without this reset a second showing would go on after the slots filled by the first and
        // run past the array.
        _itemCounter = 0;
        _goalRow.IsActive = false;
        foreach (var (goal, _) in _goals)
            goal.Owner.IsActive = false;
        // With no objectives the loop does nothing and the goal row stays hidden, since only a
        // filled slot turns it on.
        foreach (var objective in _levelManager.GetObjectives ?? [])
            SetObjectiveValue(objective, 0, isAchive: false);
    }

    public override Task OnEnter()
    {
        CServiceLocator.Require<IAudioManager>().StopCurrentLoopSource();
        return base.OnEnter();
    }

    public override void OnCancelButtonClick()
    {
        Close();
        LevelInputs.SendLater(EInputEvent.QuitGamePlayClick, 0.2);
    }

    /// <summary>
    /// With a maximum of 100, level 100 still shows its own number, while 101 shows the player's
    /// league level.
    /// </summary>
    public void SetLeveLTitle(int levelId) => _levelTitle.Text = levelId > _levelManager.MaxGameLevel
        ? FormattableString.Invariant($"{_playerProfile.PlayerLeagueLevel} {MenuTexts.Competition}")
        : FormattableString.Invariant($"{levelId} {MenuTexts.Level}");

    /// <summary>Fills the next of the four slots.</summary>
    public void SetObjectiveValue(EItemType itemType, int itemSubType, bool isAchive)
    {
        // Takes at most four calls between two resets of the counter; a fifth would index outside
        // the array.
        var (goal, mark) = _goals[_itemCounter++];
        goal.Sprite = CServiceLocator.Require<ISpriteDataBase>().GetItemSprite(itemType, itemSubType) ?? IconArt("flower");
        mark.Sprite = Shapes.Disc(isAchive ? Tone.Primary : Tone.Danger, 4);
        mark.Owner.Children[0].Get<Image>()?.Sprite = isAchive ? IconArt("check") : IconArt("close");
        goal.Owner.IsActive = _goalRow.IsActive = true;
        // Each goal adds 200, its picture of 140 and the row's gap of 60, so one goal makes the
        // row 300 wide and four make it 900.
        _goalRow.Wide(200 * _itemCounter + 100);
    }

    private async Task OnTryAgain()
    {
        await CloseAsync();
        await UIManagement.ShowAsync(
            _playerProfile.HeartCount > 0 ? _playerProfile.StartScreenName : OutOfLivesScreen.GamePlayScreenName);
    }
}
