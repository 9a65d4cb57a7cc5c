namespace Qorvel.WordGame.Play.Cells;

public partial class Cell
{
    private Vector2 LandingPoint => Owner.Position - new Vector2(0, 1 / 128f);

    private const float SecondsPerLetter = 0.1f;
    private const float FlightBend = -0.3f;

    private HintType _hintType;

    /// <summary>The flights of the letter that have not landed yet.</summary>
    private int _flights;

    /// <summary>Flies the letter in from the word preview.</summary>
    /// <param name="position">The square's place in the found answer; letters leave one after another.</param>
    public void AnswerAnimate(int position)
    {
        ShowColor();
        EndPunch();
        After(position * SecondsPerLetter, Animate);
    }

    public void Animate() => Animate(Board.pan.lineDrawer.textPreview.Owner.Position);

    public void Animate(Vector2 beginPosition)
    {
        TakeOff(Board.flyMidTrans, scale: 1, angle: 0);
        letterText.Owner.Position = beginPosition;
        letterText.MoveAlong([BendFrom(beginPosition), LandingPoint], 0.2f).Curved().OnComplete(OnMoveToComplete);
        letterText.ScaleTo(originLetterScale, 0.2f);
    }

    /// <param name="source">The letter flies in from its direction.</param>
    /// <param name="type">Chooses the effects.</param>
    public void ShowHint(SceneObject source, HintType type)
    {
        _hintType = type;
        Run(HintAnimate(source, type));
        isShown = true;
    }

    public void ShowHint(SceneObject source)
    {
        Run(HintAnimate(source, HintType.NormalHint));
        isShown = true;
    }

    public void ShowCoin(float delay)
    {
        isCoin = true;
        Run(ShowStar(cellIndex, delay));
    }

    private Vector2 BendFrom(Vector2 begin) => CUtils.GetMiddlePoint(begin, Owner.Position, FlightBend);

    // A crossing square can be revealed again while its letter is still moving. Both flights go on, each to its own landing,
    // and the later one carries the letter.
    private void TakeOff(SceneObject parent, float scale, float angle)
    {
        ShowText();
        _flights++;
        letterText.Owner.SetParent(parent);
        letterText.At(0, 0).Scaled(scale).Turned(angle);
    }

    private IEnumerable<Wait> HintAnimate(SceneObject source, HintType type)
    {
        yield return Wait.Seconds(0.2f);

        var carrier = Owner.AddChild(new SceneObject("toGO"));
        carrier.Position = BendFrom(source.Position);
        var pools = ObjectPool.instance;
        var trailPool = type == HintType.NormalHint ? pools.HintFlyTrailEffectPool : pools.MultiHintEffectPool;
        var trail = Borrow(trailPool, carrier).Scaled(1);
        if (type != HintType.NormalHint)
            PlayEffect(pools.MultiHintDownEffectPool, 0.8f);

        TakeOff(carrier, scale: 2, angle: -180);
        letterText.ScaleTo(1.2f * originLetterScale, 0.3f);
        letterText.RotateTo(0, 0.3f);
        carrier.MoveTo(LandingPoint, 0.3f).OnComplete(OnMoveToComplete);

        yield return Wait.Seconds(0.8f);
        trailPool.Recycle(trail);
        carrier.Destroy();
    }

    // Tweens go on after a level was left, hence no routines here. A letter that a later flight still carries goes on from
    // where it is; the last landing puts it in place.
    private void OnMoveToComplete()
    {
        letterText.Owner.SetParent(Owner, keepWorldPlacement: true);
        if (--_flights == 0)
            letterText.At(0, 0);

        letterText.TurnTo(0, 0.1f);
        Tween.After(0.1f, ShowColor).BoundTo(this);
        letterText.ScaleTo(1.5f * originLetterScale, 0.2f).OnComplete(() =>
        {
            letterText.ScaleTo(originLetterScale, 0.2f);
            if (_hintType == HintType.NormalHint)
                PlayEffect(ObjectPool.instance.HintDownEffectPool, 0.5f);
        });
    }

    private void PlayEffect(SimpleObjectPool<SceneObject> pool, float seconds)
    {
        var effect = Borrow(pool, Owner);
        Tween.After(seconds, () => pool.Recycle(effect)).BoundTo(this);
    }

    private IEnumerable<Wait> ShowStar(int index, float delay)
    {
        yield return Wait.Seconds(delay * index + 1);
        if (!isCoin)
            yield break;

        star.Owner.IsActive = true;
        Sound.instance.Play(Sound.Others.CoinWord);
    }

    private IEnumerable<Wait> GetCoin(int position)
    {
        EventDispatcher.TriggerEvent(GlobalEvents.AddCoinAtOnce);
        yield return Wait.Seconds(position * SecondsPerLetter);

        star.Hidden();
        var coin = Board.flyMidTrans.AddChild(RubyFly().Scaled(0.5f));
        coin.Position = Owner.Position;
        coin.ScaleTo(0.2f, 0.3f);
        coin.MoveTo(Board.rubyBalance.Position, 0.3f).OnComplete(() => coin.ScaleTo(0, 0.15f).OnComplete(coin.Destroy));
        AppFacade.Data.CurrencyData.CreditBalance(1);
        Sound.instance.Play(Sound.Others.GetCoin);

        yield return Wait.Seconds(0.5f);
        EventDispatcher.TriggerEvent(GlobalEvents.AddCoinFinished);
    }
}
