/*
 * Runs the opening of a chest from its fall to its payment. SetType draws the rewards and OnEnter
 * starts the entrance; the open button then deals one card after another, as each finished deal
 * asks for the next. When the rewards run out the claim button appears, and pressing it pays,
 * plays the farewell and closes the screen. _motion holds the sequence now running, and
 * ResetScreen returns everything to the state that the next entrance expects.
 */
using Qorvel.Economy;
using Qorvel.Tutorial;

namespace Qorvel.Quenlo.UI;

/// <summary>A ready chest falls, shakes until it is opened, deals its rewards as cards, and pays them when claimed.</summary>
public sealed partial class MainMenuClaimChest : FUIElement
{
    public const string ScreenName = "ClaimChest";

    private static readonly ChestMove[] Shakes = [ChestMove.Hop, ChestMove.Rattle, ChestMove.Wobble, ChestMove.Peek];
    private static readonly float[] AnimationDelay = [0.4f, 0.5f, 0.6f];

    private readonly List<MainMenuChestCard> _chestCards = [];
    private readonly List<Prize> _rewards = [];
    private IPlayerProfile _profile = null!;
    private IEventManager _events = null!;
    private IAudioManager _audio = null!;
    private EChestType _chestType;
    private Sequence? _motion;
    private bool _isPaid;

    public override void Initialization()
    {
        _profile = CServiceLocator.Require<IPlayerProfile>();
        _events = CServiceLocator.Require<IEventManager>();
        _audio = CServiceLocator.Require<IAudioManager>();
        _openButton.Clicked += OnOpenButtonClicked;
        _claimButton.Clicked += OnClaimButtonClicked;

        // The chest is spent when it is tapped, so a player who quits before claiming is paid on the way out.
        _events.ListenToEvent(ETypeEvent.OnApplicationQuit, Pay);
        // Puts the buttons and the chest into the hidden state from which the first entrance grows
        // them.
        ResetScreen();
    }

    /// <summary>Draws the rewards. The opener calls it as soon as the screen has opened.</summary>
    public void SetType(EChestType type)
    {
        var chests = CServiceLocator.Require<IChestManager>();
        var rewards = type == EChestType.STAR ? chests.GetStarChestRewards() : chests.GetLevelChestRewardsForLevel();
        (_chestType, _isPaid) = (type, false);
        // Adds to the list rather than replacing it, so it relies on ResetScreen having emptied it
        // since the last chest.
        _rewards.AddRange(rewards.Select(reward => new Prize(reward.Key, reward.Value)));
    }

    public override Task OnEnter()
    {
        // Uncovered by another screen, an opening goes on from where it is.
        _motion ??= Entrance();
        return Task.CompletedTask;
    }

    public override Task OnExit()
    {
        // A screen that is only being covered keeps its rewards: the chest has been spent on them.
        if (!UIManagement.IsScreenInList(ScreenName))
            ResetScreen();
        return Task.CompletedTask;
    }

    public override void ForceExit()
    {
        ResetScreen();
        base.ForceExit();
    }

    private void ResetScreen()
    {
        // Killed before anything is put back, or a running sequence would go on moving the chest,
        // buttons and cards. Setting it to null lets OnEnter start a new entrance.
        _motion?.Kill();
        _motion = null;
        _chest.Rest(_chestType);
        _chest.Owner.IsActive = false;
        _circle.Scaled(1);
        foreach (var button in new[] { _openButton, _claimButton })
        {
            button.KillTweens();
            button.Scaled(0).Interactable = false;
        }

        // Cards are made anew for each opening, so their objects are destroyed and not just
        // dropped from the list.
        _chestCards.ForEach(card => card.Owner.Destroy());
        _chestCards.Clear();
        _rewards.Clear();
    }

    /// <summary>
    /// The position depends on the kind of chest: Hop is 2 for the level chest and 12 + 2 = 14 for
    /// the star chest.
    /// </summary>
    private (int Position, float Pause) PickShake() => (
        ChestFigure.PositionOf(_chestType, Shakes[World.Random.Next(Shakes.Length)]),
        AnimationDelay[World.Random.Next(AnimationDelay.Length)]);

    private void OnOpenButtonClicked()
    {
        _audio.PlayOnShotClip(EClipName.ButtonClick);
        _openButton.Interactable = false;
        _openButton.ScaleTo(0, 0.2f);
        // A shake falling due later would otherwise replace the opening animation.
        _chest.StopFidgeting();
        ShowNextReward(isFirstCall: true);
    }

    private void ShowNextReward(bool isFirstCall)
    {
        // The number of cards dealt is also the index of the next reward. With three rewards,
        // calls at 0, 1 and 2 deal a card and the call at 3 brings the claim button; with none,
        // the first call does.
        var index = _chestCards.Count;
        if (index == _rewards.Count)
        {
            _claimButton.ScaleTo(1, 0.1f).OnComplete(() => _claimButton.Interactable = true);
            return;
        }

        _chest.Play(_chestType, isFirstCall ? ChestMove.OpenFirst : ChestMove.OpenItem);
        var card = Owner.AddChild(new MainMenuChestCard().Scaled(0).Hidden());
        card.SetContent(_rewards[index].Type, _rewards[index].Amount);
        card.ShowLock();
        _chestCards.Add(card);
        // The next deal replaces _motion when this one completes, so a reset always finds the
        // latest sequence.
        _motion = Deal(card, RestingPlace(index)).OnComplete(() =>
        {
            ShowNextReward(isFirstCall: false);
            _audio.PlayOnShotClip(EClipName.ChestCardPlacement);
        });
    }

    private void OnClaimButtonClicked()
    {
        _claimButton.Interactable = false;
        _audio.PlayOnShotClip(EClipName.ButtonClick);
        // Paid before the broadcast, so that listeners to OnClaimChest read a profile already
        // credited and saved.
        Pay();
        _events.BroadcastEvent(ETypeEvent.OnClaimChest);
        _motion = Farewell().OnComplete(OnClaimChestDone);
    }

    private void Pay()
    {
        // Reached from both the claim button and the application's quitting, so the flag keeps one
        // set of rewards from being paid twice. An empty list means that no chest is open.
        if (_isPaid || _rewards.Count == 0)
            return;

        _isPaid = true;
        _rewards.ForEach(reward => reward.Credit(_profile));
        _profile.SaveGameData();
    }

    private void OnClaimChestDone()
    {
        UIManagement.CloseAsync(ScreenName).Forget();
        _events.BroadcastEvent(ETypeEvent.UpdateCoinCountInHeader);
        if (CServiceLocator.Require<ITutorialManager>().IsTutorialRuning)
            _events.BroadcastEvent(ETypeEvent.OnAllStarCollectingDone);
    }
}
