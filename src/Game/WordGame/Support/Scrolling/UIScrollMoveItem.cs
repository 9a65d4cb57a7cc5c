namespace Qorvel.WordGame.Support.Scrolling;

/// <summary>Switches an item's children off while it has been scrolled far out of the screen.</summary>
public sealed class UIScrollMoveItem : Component
{
    private const float Margin = 300;

    private ScrollView? _view;

    protected override void OnStart()
    {
        _view = Owner.GetInParents<ScrollView>();
        _view?.Scrolled += OnScrolled;
    }

    protected override void OnDestroy() => _view?.Scrolled -= OnScrolled;

    private void OnScrolled(Vector2 position)
    {
        var isNear = XUtils.IsOutOfScreen(Owner.Position, Margin);
        foreach (var child in Owner.Children)
            child.IsActive = isNear;
    }
}
