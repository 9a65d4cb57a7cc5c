namespace Qorvel.Quenlo.UI;

/// <summary>A chest of the home page: it fills or waits, turns ready, and can be lent to a tutorial's overlay.</summary>
public abstract partial class HomeChest(EChestType kind) : Component
{
    /// <summary>For <see cref="ChangeAnimationLayer"/>: leaves the order as it is.</summary>
    public const int SameOrder = int.MinValue;

    private string _defaultLayer = SortingGroup.DefaultLayer;
    private int _defaultOrder = SameOrder;

    /// <summary>Where the chest belongs when no tutorial holds it.</summary>
    public SceneObject? Parent { get; private set; }

    public SceneObject TutorialMarkerPosition { get; } = new("TutorialMarker");

    public bool IsChestReadyToOpen => _readyView.IsActive;

    protected IEventManager Events => field ??= CServiceLocator.Require<IEventManager>();

    protected IAudioManager Audio => field ??= CServiceLocator.Require<IAudioManager>();

    protected IPlayerProfile Profile => field ??= CServiceLocator.Require<IPlayerProfile>();

    protected IUIManagement Screens => field ??= CServiceLocator.Require<IUIManagement>();

    public abstract Task OnChestClicked();

    public Task OnReadyToClaimClicked() => Screens.IsAnyScreenOpen ? Task.CompletedTask : Claim();

    public void ChangeAnimationLayer(string layerName, int orderInLayer = SameOrder)
    {
        // On its own layer the figure keeps its place in the page, so that whatever covers the page covers it too.
        (_sorting.Layer, _sorting.Enabled) = (layerName, layerName != _defaultLayer);
        if (orderInLayer != SameOrder)
            _sorting.Order = orderInLayer;
    }

    public void ResetAnimationLayer() => ChangeAnimationLayer(_defaultLayer, _defaultOrder);

    protected abstract Task Claim();

    /// <summary>What the ready chest does next, and how long it then keeps still.</summary>
    protected abstract (int Position, float Pause) PickIdleAnimation();

    protected void RememberPlace() => (Parent, _defaultLayer, _defaultOrder) = (Owner.Parent, _sorting.Layer, _sorting.Order);

    protected void SetReady(bool isReady)
    {
        if (isReady == IsChestReadyToOpen)
            return;

        (_normalView.IsActive, _readyView.IsActive) = (!isReady, isReady);
        if (isReady)
            Figure.Fidget(PickIdleAnimation);
        else
            Figure.Rest(kind);
    }

    protected override void OnWake() => Figure.Rest(kind);

    private void OnClicked() => (IsChestReadyToOpen ? OnReadyToClaimClicked() : OnChestClicked()).Forget();
}
