namespace Qorvel.WordGame.Play.Hints;

/// <summary>A hint button. It shows a count while hints of its kind are held and otherwise a price, cut during a sale.</summary>
public abstract partial class HintBase : SkillBase
{
    private const string ShopScreen = "GameShopScreen";

    public HintHalfComp hintHalfComp { get; private set; } = null!;

    public SceneObject skillCountObject => Button.Badge;

    public RoundButton Button { get; private set; } = null!;

    protected static SkillData Skills => AppFacade.Data.SkillData;

    protected static BaseGame Board => LevelMaster.instance.gamePtr;

    /// <summary>The board that the button was last set up for.</summary>
    protected BaseGame? Game { get; private set; }

    protected abstract int Count { get; }

    protected abstract int Price { get; }

    protected abstract DateTimeOffset SaleEnd { get; }

    protected virtual bool IsLocked => false;

    /// <summary>Whether a sale badge on show stays when the player comes by a hint.</summary>
    protected virtual bool KeepsSaleBadge => true;

    protected bool IsHeld => Count > 0;

    protected bool IsAffordable => IsHeld || AppFacade.Data.CurrencyData.CurrentBalance >= Price;

    private TimeSpan SaleLeft => SaleEnd - World.WallClock.GetUtcNow();

    public virtual void InitStatus(BaseGame? baseGame)
    {
        UpdateStatus();
        Game = baseGame;
    }

    public void UpdateStatus()
    {
        if (IsHeld)
            InitRemainCount();
        else
            WithoutRemainCountStatus();
    }

    public void WithoutRemainCountStatus()
    {
        CheckRemainCount();
        CheckHintHalfStatus();
    }

    public void InitRemainCount() => CheckRemainCount();

    /// <summary>Shows the count or the price, whichever applies now.</summary>
    public virtual void CheckRemainCount()
    {
        hintHalfComp.hintCost = Price;
        Button.Badge.Count = IsLocked ? 0 : Count;
        Button.Price.Amount = IsHeld || IsLocked ? null : Price;
    }

    /// <summary>Starts the sale badge when a sale runs and the next hint would cost coins, and stops it otherwise.</summary>
    public virtual void CheckHintHalfStatus()
    {
        hintHalfComp.Enabled = !IsHeld && !IsLocked && SaleLeft > TimeSpan.Zero;
        if (hintHalfComp.Enabled)
        {
            hintHalfComp.SetHintTime();
            return;
        }

        CheckRemainCount();
        hintHalfComp.HideHintHalf();
    }

    /// <summary>Brings the price and the sale badge up to date.</summary>
    /// <returns>The time left in the sale; not positive when none runs.</returns>
    public virtual TimeSpan CheckHintHalf()
    {
        var remaining = SaleLeft;
        CheckRemainCount();
        if (remaining > TimeSpan.Zero && (KeepsSaleBadge || !IsHeld))
            hintHalfComp.ShowHintHalf();
        else
            hintHalfComp.HideHintHalf();
        return remaining;
    }

    /// <summary>The hidden cells of each word that is still to be found, in the board's order.</summary>
    protected static IEnumerable<IEnumerable<Cell>> HiddenCellsByWord() =>
        Board.GetWordList().Where(word => !word.hasFind).Select(word => word.cellList.Where(cell => !cell.isShown));

    protected static void OpenShop() => CServiceLocator.Require<IUIManagement>().ShowAsync(ShopScreen).Forget();

    protected override void OnStart() =>
        CServiceLocator.Require<IEventManager>().ListenToEvent(ETypeEvent.BuyPakage, UpdateStatus);

    protected abstract void UseHeldHint();

    /// <summary>With a held hint when there is one, else with coins.</summary>
    protected void Pay()
    {
        if (IsHeld)
            UseHeldHint();
        else
            AppFacade.Data.CurrencyData.DebitBalance(Price);
        UpdateStatus();
        Flash();
    }

    protected void Reveal(Cell cell, HintType type)
    {
        cell.ShowHint(Button.Icon, type);
        cell.SetHintShown();
    }
}
