namespace Qorvel.Engine.Scenes;

public sealed partial class SceneObject
{
    /// <summary>
    /// With <see cref="AnchorMax"/>, the part of the parent's rectangle that this one follows, in fractions from its
    /// bottom-left corner. Where the two differ, the object stretches with its parent.
    /// </summary>
    public Vector2 AnchorMin { get; set => SetRectValue(ref field, value); } = Anchor.Center;

    public Vector2 AnchorMax { get; set => SetRectValue(ref field, value); } = Anchor.Center;

    /// <summary>
    /// The point of the own rectangle, in fractions, that positions refer to and about which it turns and scales.
    /// </summary>
    public Vector2 Pivot { get; set => SetRectValue(ref field, value); } = Anchor.Center;

    /// <summary>How much larger than the area between its anchors the object is: its size, unless it stretches.</summary>
    public Vector2 SizeDelta { get; set => SetRectValue(ref field, value); }

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition { get; set => SetPlacementValue(ref field, value); }

    /// <summary>The own rectangle in local space, where the pivot is the origin.</summary>
    public Rect Rect { get; private set; }

    public Rect WorldRect => Rect.Transform(WorldMatrix);

    public Vector2 Size
    {
        get => AnchorSpan + SizeDelta;
        set => SizeDelta = value - AnchorSpan;
    }

    public float Width
    {
        get => Size.X;
        set => SizeDelta = SizeDelta with { X = value - AnchorSpan.X };
    }

    public float Height
    {
        get => Size.Y;
        set => SizeDelta = SizeDelta with { Y = value - AnchorSpan.Y };
    }

    /// <summary>The bottom-left corner's offset from <see cref="AnchorMin"/>; setting it leaves the opposite corner.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The top-right corner's offset from <see cref="AnchorMax"/>; setting it leaves the opposite corner.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + SizeDelta * (Vector2.One - Pivot);
        set => SetOffsets(OffsetMin, value);
    }

    private Rect ParentRect => _parent?.Rect ?? default;

    private Vector2 AnchorSpan => ParentRect.Size * (AnchorMax - AnchorMin);

    private Vector2 AnchorPoint => ParentRect.Min + ParentRect.Size * AnchorMin + AnchorSpan * Pivot;

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + SizeDelta * Pivot;
    }

    private void SetRectValue(ref Vector2 field, Vector2 value)
    {
        if (field == value)
            return;

        field = value;
        RefreshRect();
    }

    private void RefreshRect()
    {
        InvalidatePlacement();
        var rect = new Rect(-Size * Pivot, Size * (Vector2.One - Pivot));
        if (rect == Rect)
            return;

        Rect = rect;
        for (var i = 0; i < _children.Count; i++)
            _children[i].RefreshRect();

        for (var i = 0; i < _components.Count; i++)
            _components[i].OnResized();

        _parent?.NotifyChildrenChanged();
    }
}
