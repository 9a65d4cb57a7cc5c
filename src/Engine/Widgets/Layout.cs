using Qorvel.Engine.Scenes;

namespace Qorvel.Engine.Widgets;

/// <summary>Places its object's active children, whenever they or its size changed.</summary>
public abstract class Layout : Component
{
    private readonly List<SceneObject> _items = [];
    private bool _isArranging;

    public Insets Padding { get; set => Change(ref field, value); }

    /// <summary>Where the children gather when there is room to spare; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set => Change(ref field, value); } = Anchor.Center;

    /// <summary>Mirrors order, alignment and padding from side to side.</summary>
    public bool RightToLeft { get; set => Change(ref field, value); }

    /// <summary>
    /// Along which axes the object takes the size of its content. One that stretches with its parent never does.
    /// </summary>
    public Axes Fit { get; set => Change(ref field, value); } = Axes.Both;

    /// <summary>Arranges now, also outside a scene.</summary>
    public void Apply()
    {
        _items.Clear();
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (Owner.Children[i] is { IsActive: true } child && child.Get<LayoutItem>() is not { Ignored: true })
                _items.Add(child);
        }

        _isArranging = true;
        Arrange(_items);
        _isArranging = false;
    }

    protected abstract void Arrange(List<SceneObject> items);

    protected override void OnEnable() => RequestLayout();

    protected internal override void OnLayout() => Apply();

    protected internal override void OnResized() => OnChildrenChanged();

    protected internal override void OnChildrenChanged()
    {
        if (!_isArranging)
            RequestLayout();
    }

    protected void Change<T>(ref T field, T value)
    {
        field = value;
        RequestLayout();
    }

    protected bool Fits(int axis) => (Fit & (Axes)(1 << axis)) != 0 && Owner.AnchorMin[axis] == Owner.AnchorMax[axis];

    /// <summary>Resizes the object as <see cref="Fit"/> says and returns the area inside the padding.</summary>
    protected Rect FitAround(Vector2 content)
    {
        if (Fits(0))
            Owner.Width = content.X + Padding.Total.X;

        if (Fits(1))
            Owner.Height = content.Y + Padding.Total.Y;

        return Padding.Shrink(Owner.Rect);
    }

    /// <summary>Puts a child's bottom-left corner at a point given as for left to right.</summary>
    protected void Place(SceneObject child, Vector2 corner)
    {
        if (RightToLeft)
            corner.X = 2 * Owner.Rect.Center.X - corner.X - child.Width;

        child.LocalPosition = corner + child.Size * child.Pivot;
    }
}
