using Qorvel.Engine.Rendering;

namespace Qorvel.Engine.Animation;

/// <summary>
/// A line through points, with round ends and joins: solid, dashed, or a row of sprites. Widths and lengths are in the units
/// of the points.
/// </summary>
public sealed partial class Polyline : Graphic
{
    private readonly List<Vector2> _points = [];

    public IReadOnlyList<Vector2> Points => _points;

    /// <summary>The points are world positions, not local ones.</summary>
    public bool InWorldSpace { get; set => Change(ref field, value); }

    public float StartWidth { get; set => Change(ref field, value); } = 16;

    public float EndWidth { get; set => Change(ref field, value); } = 16;

    /// <summary>The greater of the two widths; setting it sets both.</summary>
    public float Width
    {
        get => Math.Max(StartWidth, EndWidth);
        set => StartWidth = EndWidth = value;
    }

    /// <summary>The distance at which dashes or sprites repeat. At 0 the line is solid, or its sprites touch.</summary>
    public float Spacing { get; set => Change(ref field, value); }

    /// <summary>The length of a dash without its round ends; 0 gives dots.</summary>
    public float DashLength { get; set => Change(ref field, value); }

    /// <summary>Repeated in place of the stroke, as high as the line is wide, its right side towards the end.</summary>
    public Sprite? Sprite { get; set => Change(ref field, value); }

    /// <summary>How many repeats the pattern is shifted towards the end.</summary>
    public float Offset { get; set => Change(ref field, value); }

    /// <summary>Repeats a second by which the pattern flows towards the end.</summary>
    public float FlowSpeed { get; set; }

    public override Rect LocalBounds
    {
        get
        {
            var bounds = default(Rect);
            if (_points.Count < 2 || Width <= 0)
                return bounds;

            var reach = Sprite is { } sprite ? Width * (sprite.Size.Length() + 3 * sprite.Overhang) / sprite.Size.Y : Width;
            for (var i = 0; i < _points.Count; i++)
                bounds = bounds.Union(Rect.Around(LocalPoint(i), new Vector2(reach * UnitLength)));

            return bounds;
        }
    }

    /// <summary>Local units for each unit of the points.</summary>
    private float UnitLength =>
        InWorldSpace ? Vector2.Distance(Owner.WorldToLocal(Vector2.UnitX), Owner.WorldToLocal(default)) : 1;

    /// <summary>Copies the points; the same ones again cause no repainting.</summary>
    public void SetPoints(params IReadOnlyList<Vector2> points)
    {
        var isSame = points.Count == _points.Count;
        for (var i = 0; isSame && i < points.Count; i++)
            isSame = points[i] == _points[i];

        if (isSame)
            return;

        _points.Clear();
        for (var i = 0; i < points.Count; i++)
            _points.Add(points[i]);

        Repaint();
    }

    public void Clear() => SetPoints();

    protected internal override void OnAnimate()
    {
        if (_points.Count > 1)
            Offset = (Offset + FlowSpeed * World.Clock.Delta) % 1;
    }

    private Vector2 LocalPoint(int index) => InWorldSpace ? Owner.WorldToLocal(_points[index]) : _points[index];
}
