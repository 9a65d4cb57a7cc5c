/*
 * Opens a full bonus chest, pays out its coins and gives the wheel back. GetExtraWordReward claims
 * the coins at once and holds them in _reward, then Opening fades the box in, plays the chest and
 * starts PourCoins, which credits them. Opening frees the closing controls last, and Close fades
 * the box out before the wheel answers again. SetActive switches the box on or off and drops fades
 * that are still running.
 */
using Qorvel.WordGame.Store;

namespace Qorvel.WordGame.Play.BonusWords;

/// <summary>The full bonus chest, which opens over the play screen and pours its coins into the header.</summary>
public sealed partial class ExtraWordBox : Component
{
    private const int FlyingCoins = 5;

    private readonly OwedCoins _reward = new();

    /// <summary>The play screen's coin counter.</summary>
    public required AdsOnSaleIconCtrl rubyBalance { get; init; }

    private static LineDrawer SwipeInput => LevelMaster.instance.gamePtr.pan.lineDrawer;

    public void GetExtraWordReward()
    {
        SwipeInput.canControl = false;
        SwipeInput.CancelSelected();
        _chestAnimation.Play("idle");
        _chest.IsActive = true;
        _chest.FadeTo(1, 1).From(0);
        // Has to come before Opening starts its fades, since it kills the tweens of both groups,
        // among them a closing fade that would hide the box again.
        SetActive(true);

        var coins = BonusChest.Claim(inBox: true);
        // Owed amounts add up. If StopRoutines below cuts off an earlier pour before its Pay, say
        // with 25 coins, those are paid together with the new ones.
        _reward.Owe(coins);
        StopRoutines();
        Run(Opening());
        _coinText.Text = coins.ToCachedString();
        Sound.instance.Play(Sound.Others.ExtraGet);
    }

    public void Close()
    {
        _chest.IsActive = _closeGroup.BlocksPointer = false;
        _totalCanvasGroup.FadeTo(0, 0.8f).OnComplete(() =>
        {
            // The wheel is released when the fade ends, not when it starts, so no word can be
            // swiped under a box that still shows.
            SwipeInput.canControl = true;
            SetActive(false);
        });
    }

    public void WatchVideo()
    {
        LevelMaster.instance.JoinBaseUIGroup(rubyBalance);
        SwipeInput.canControl = true;
        _watchButton.Interactable = false;
        Sound.instance.PlayButton();
        SetActive(false);
    }

    public void SetActive(bool active)
    {
        _totalCanvasGroup.KillTweens();
        _closeGroup.KillTweens();
        _closeGroup.Alpha = 0;
        _closeGroup.BlocksPointer = false;
        Owner.IsActive = active;
    }

    public IEnumerable<Wait> AddCoin(int coin)
    {
        yield return Wait.Seconds(0.2f);
    }

    private IEnumerable<Wait> Opening()
    {
        _cover.FadeTo(0.558f, 0.8f).From(0);
        _totalCanvasGroup.FadeTo(1, 0.3f).From(0);

        yield return Wait.Seconds(1.4f);
        SwipeInput.canControl = false;
        _chestAnimation.Play("open");
        // Runs beside this routine. The pour pays about 1 to 1.25 seconds after its start (0.5
        // plus five waits of 0.1 to 0.15), which is before the closing controls appear at 1.5.
        Run(PourCoins());

        yield return Wait.Seconds(1.5f);
        _closeGroup.BlocksPointer = true;
        _closeGroup.FadeTo(1, 0.5f);
    }

    private IEnumerable<Wait> PourCoins()
    {
        var target = World.Scenes.Find<GameplayHeaderBar>()?.CoinParticleTarget ?? rubyBalance.GetCoinTransform();
        // The path's last point gives way to the counter's position, so the coins end there.
        Vector2[] path = [.. CoinParticlePath.SkipLast(1).Select(Owner.LocalToWorld), target.Position];
        yield return Wait.Seconds(0.5f);
        for (var i = 0; i < FlyingCoins; i++)
        {
            yield return Wait.Seconds(Between(0.1f, 0.15f));
            LaunchCoin(path, new Vector2(Between(-0.2f, 0.2f), 0));
        }

        _reward.Pay();
        EventDispatcher.TriggerEvent(GlobalEvents.AddCoinFinished);
    }

    private void LaunchCoin(Vector2[] path, Vector2 offset)
    {
        var coin = LevelMaster.instance.HighestUIGroup.AddChild(new RubyFly { Side = 96 });
        coin.Owner.Position = path[0];
        coin.ScaleTo(1, 0.25f).From(0);
        coin.MoveAlong(path.Select(point => point + offset), 1).Curved()
            .OnComplete(() => coin.ScaleTo(0, 0.25f).OnComplete(coin.Owner.Destroy));
    }

    private float Between(float least, float most) => float.Lerp(least, most, World.Random.NextSingle());
}
