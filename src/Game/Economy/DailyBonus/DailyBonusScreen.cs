/*
 * Deals nine hidden rewards, lets the player turn one over and pays it at the click. BeforeEnter
 * lays out a new hand and OnEnter spreads it, both guarded by _isDealt so that a hand survives
 * being covered by another screen. OnClick pays the pick, locks the cards and turns over the rest.
 * Prizes is indexed by reward type, so its order must match the enum.
 */
using Qorvel.Economy;
using Qorvel.Protocol;
using Qorvel.Screens.Menu;

namespace Qorvel.Quenlo.UI;

/// <summary>Nine cards face down, of which the player picks one. The pick is paid at once and starts the day's wait.</summary>
public sealed partial class DailyBonusScreen : FUIElement
{
    public const string ScreenName = "DailyBonusScreen";

    private const float TurnSeconds = 0.2f;
    private const float ExitSeconds = 0.2f;

    /// <summary>In the order of <see cref="EDailyRewardType"/>.</summary>
    private static readonly Prize[] Prizes =
    [
        new(ERewardType.Coins, 30), new(ERewardType.Coins, 40), new(ERewardType.Coins, 50),
        new(ERewardType.PowerUp1), new(ERewardType.PowerUp2), new(ERewardType.PowerUp3),
        new(ERewardType.PowerUp1_30Min), new(ERewardType.PowerUp2_40min), new(ERewardType.PowerUp3_50min),
    ];

    /// <summary>
    /// Holds each reward type once and is shuffled in place, so no two cards of a hand share a
    /// type.
    /// </summary>
    private readonly EDailyRewardType[] _randomArray = Enum.GetValues<EDailyRewardType>();
    private IEventManager _events = null!;
    private IAudioManager _audio = null!;
    /// <summary>
    /// Null until a card is picked, which is how OnExit knows whether the hand is still open.
    /// </summary>
    private DailyBonusItem? _dailyBonusItemsSelected;
    private EDailyRewardType _selecetdTypeItem;
    private bool _isDealt;

    /// <summary>The backdrop's colour as the template made it.</summary>
    private Color _colorAlpha;

    public IReadOnlyList<DailyBonusItem> Cards => _dailyBonusItems;

    public override void Initialization()
    {
        _events = CServiceLocator.Require<IEventManager>();
        _audio = CServiceLocator.Require<IAudioManager>();
        foreach (var (index, card) in _dailyBonusItems.Index())
        {
            card.Initialization();
            // Each pass of the loop has its own index, so every handler keeps the number of its
            // own card.
            card.ButtonItem.Clicked += () => OnClick(index);
            card.SetData(this);
        }

        _buttonClaim.Clicked += CloseScreen;
        _colorAlpha = _blackPanel.Color;
    }

    // The screen enters again whenever another one above it closes, which must not deal a second hand.
    public override void BeforeEnter()
    {
        if (!_isDealt)
            DealCards();
    }

    public override Task OnEnter()
    {
        if (!_isDealt)
            SpreadCards();
        return Task.CompletedTask;
    }

    public override async Task OnExit()
    {
        // Still listed means only covered, so the hand stays; otherwise the next entry deals anew.
        // The cards stay pressable only if the hand is kept and nothing has been picked from it.
        _isDealt = UIManagement.IsScreenInList(ScreenName);
        EnableCards(_isDealt && _dailyBonusItemsSelected is null);
        if (Prizes[(int)_selecetdTypeItem].IsCoins)
            _events.BroadcastEvent(ETypeEvent.UpdateCoinCountInHeader);

        // Unlike the other reward screens, this one stays as it is until it goes.
        await Wait.Seconds(ExitSeconds);
    }

    public override void ForceExit()
    {
        _isDealt = false;
        base.ForceExit();
    }

    public override void OnCancelButtonClick() => CloseScreen();

    public void PlayParticleItem(float x, float y)
    {
        (_particleSystemItem.Owner.Position, _particleSystemItem.Owner.IsActive) = (new Vector2(x, y), true);
        // The picked card was moved under the same owner, so the sparkles are raised to draw over
        // it.
        _particleSystemItem.Owner.BringToFront();
        _particleSystemItem.Play();
    }

    private static void CloseScreen() => UIManagement.CloseAsync(ScreenName).Forget();

    private void DealCards()
    {
        ResetLook();
        GotoGridLayoutGroup();
        GetDailyBonusRewards();
        _textDescription.Text = PersianText.Shaped("یک کارت انتخاب کن");
        _particleSystemItem.Owner.IsActive = false;
    }

    private void SpreadCards()
    {
        // Set here and not in DealCards, because OnEnter tests the flag after BeforeEnter has
        // dealt and would otherwise skip the spread.
        _isDealt = true;
        StartCardSpread();
        _events.BroadcastEvent(ETypeEvent.OnDailyClickedToOpen);
    }

    private void GotoGridLayoutGroup()
    {
        // OnClick took the picked card out of the grid's parent, so it goes back before the next
        // spread; with no pick there is nothing to move.
        _dailyBonusItemsSelected?.Owner.SetParent(_rootItems);
        _dailyBonusItemsSelected = null;
    }

    private void GetDailyBonusRewards()
    {
        World.Random.Shuffle(_randomArray);
        foreach (var (card, type) in _dailyBonusItems.Zip(_randomArray))
        {
            var prize = Prizes[(int)type];
            // The amount is passed on for coins alone: a prize of 30 coins gives 30, while a
            // power-up gives 0 and so shows no number.
            card.ResetThis(type, prize.Picture, prize.SaleMinutes, prize.IsCoins ? prize.Amount : 0);
        }
    }

    private void OnClick(int index)
    {
        var card = _dailyBonusItemsSelected = _dailyBonusItems[index];
        // Lifts the card out of the grid so that it can grow over its neighbours, without a jump
        // in position.
        card.Owner.SetParent(Owner, keepWorldPlacement: true);
        card.PlayTurnAnimation(0, TurnSeconds, cardSelected: true, _ => _audio.PlayOnShotClip(EClipName.GainDailyBonus));
        SayComeBackTomorrow();
        _animatorButton.SetTrigger(RunClip);
        ShowAllDailyBonusItems(index);
        _audio.PlayOnShotClip(EClipName.DailyCardTrun);
        // Paid while the card is still turning, so leaving during the animation does not cost the
        // player the prize.
        SetDailyReward(_selecetdTypeItem = card.RewardType);
        // Locks the whole hand, the picked card included, so there is no second pick.
        EnableCards(false);
    }

    private void ShowAllDailyBonusItems(int picked)
    {
        foreach (var (index, card) in _dailyBonusItems.Index().Where(other => other.Index != picked))
            card.PlayTurnAnimation(1 + 0.05f * index, TurnSeconds, cardSelected: false);
    }

    private static void SetDailyReward(EDailyRewardType typeItem)
    {
        var profile = CServiceLocator.Require<IPlayerProfile>();
        CServiceLocator.Require<IMainMenuHome>().UseDailyBonus();
        Prizes[(int)typeItem].Credit(profile);
        // Saved after the credit, so that the stored profile includes the prize.
        profile.SaveGameData();
    }

    private void EnableCards(bool isEnabled) =>
        Array.ForEach(_dailyBonusItems, card => card.ButtonItem.Interactable = isEnabled);
}
