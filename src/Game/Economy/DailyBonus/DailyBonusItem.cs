/*
 * Runs one card of the daily bonus, from lying face down to showing its reward. The screen calls
 * Initialization and SetData once, ResetThis for every new hand, and PlayTurnAnimation when a card
 * is picked or revealed. The card holds the reward type for the screen to read but pays nothing
 * itself.
 */
using Qorvel.Economy;
using Qorvel.Quenlo.UI;

namespace Qorvel.Quenlo;

/// <summary>One of the nine cards of the daily bonus.</summary>
public sealed partial class DailyBonusItem : Component
{
    private const float LongestIdleDelay = 0.5f;

    private DailyBonusScreen _dailyBonusScreen = null!;
    private ITaskManager _tasks = null!;
    private Tween? _turn;

    public Button ButtonItem { get; } = new();

    public EDailyRewardType RewardType { get; private set; }

    public void Initialization() => _tasks = CServiceLocator.Require<ITaskManager>();

    public void SetData(DailyBonusScreen dailyBonusScreen) => _dailyBonusScreen = dailyBonusScreen;

    /// <summary>Lays the card face down over a new reward.</summary>
    /// <param name="discount">Minutes of half price, or 0.</param>
    public void ResetThis(EDailyRewardType rewardType, Sprite sprite, int discount, int coinCount)
    {
        // A turn still running from the last hand would otherwise show the front again after the
        // reset.
        _turn?.Kill();
        RewardType = rewardType;
        // A count of 0 marks a prize that is not coins and leaves the text empty.
        _front.Show(sprite, coinCount == 0 ? "" : $"+{PersianText.Numeral(coinCount)}", discount);
        _cardAnimator.Scaled(1).Rotation = Vector3.Zero;
        ShowFront(false);
        _glowTexture.Owner.IsActive = false;
        // A random clip and a random delay below 0.5 s keep the cards from idling in step.
        _tasks.StartDelayTask(
            () => _animatorCard.CrossFade(World.Random.Next(2) == 0 ? SwayClip : BobClip),
            World.Random.NextSingle() * LongestIdleDelay);
    }

    /// <param name="rotateTime">Of each half of the turn.</param>
    /// <param name="callFinish">Told halfway, when the front appears.</param>
    public void PlayTurnAnimation(float delayTime, float rotateTime, bool cardSelected, Action<DailyBonusItem>? callFinish = null)
    {
        // At -90 degrees the card is edge on, so the faces are swapped there unseen, and it turns
        // back to 0 with the front showing. The swap falls at delayTime + rotateTime.
        var turn = Tween.Sequence()
            .Insert(delayTime, _cardAnimator.RotateTo(new Vector3(0, -90, 0), rotateTime).Ease(Ease.Linear))
            .AppendCallback(() =>
            {
                ShowFront(true);
                _glowTexture.Owner.IsActive = cardSelected;
                callFinish?.Invoke(this);
            })
            .Append(_cardAnimator.RotateTo(Vector3.Zero, rotateTime).Ease(Ease.Linear));
        if (cardSelected)
        {
            // These times count from the start of the sequence, not from delayTime, which is 0 for
            // the picked card. It swells to 1.7, settles at 1.2 by 0.4 s, as its turn of 2 x 0.2 s
            // ends, and sparkles at 0.45 s.
            turn.Insert(0, _cardAnimator.ScaleTo(1.7f, 0.2f).Ease(Ease.OutExpo))
                .Insert(0.2f, _cardAnimator.ScaleTo(1.2f, 0.2f).Ease(Ease.InExpo))
                .InsertCallback(0.45f, PlayParticle);
        }

        _turn = turn;
    }

    public void PlayParticle() => _dailyBonusScreen.PlayParticleItem(Owner.Position.X, Owner.Position.Y);

    private void ShowFront(bool isShown) =>
        (_front.Owner.IsActive, _glowCard.Owner.IsActive, _back.Owner.IsActive) = (isShown, isShown, !isShown);
}
