using Qorvel.Engine.Input;
using Qorvel.Engine.Scenes;

namespace Qorvel.Engine.Widgets;

/// <summary>
/// A value in a range, shown by a bar and a handle. When not interactable it is a progress bar that taps pass through.
/// </summary>
public class Slider : Control, IPressHandler, IDragHandler
{
    private float _value;

    public event Action<float>? Changed;

    public float Min { get; set => Set(ref field, value); }

    public float Max { get; set => Set(ref field, value); } = 1;

    public bool WholeNumbers { get; init; }

    public bool RightToLeft { get; set => Set(ref field, value); }

    /// <summary>Stretched over the filled fraction of its parent, and hidden while that is nothing.</summary>
    public SceneObject? Bar { get; set => Set(ref field, value); }

    /// <summary>Anchored at the end of the filled fraction of its parent.</summary>
    public SceneObject? Handle { get; set => Set(ref field, value); }

    public float Value
    {
        get => Limited(_value);
        set
        {
            var before = Value;
            Set(ref _value, Limited(value));
            if (Value != before)
                Changed?.Invoke(Value);
        }
    }

    public float Fraction
    {
        get => Max > Min ? (Value - Min) / (Max - Min) : 0;
        set => Value = float.Lerp(Min, Max, value);
    }

    public override bool CatchesPointer => Interactable;

    void IPressHandler.OnPress(PointerEvent pointer) => Follow(pointer);

    void IPressHandler.OnRelease(PointerEvent pointer) { }

    void IDragHandler.OnDrag(PointerEvent pointer) => Follow(pointer);

    private void Follow(PointerEvent pointer)
    {
        if (!TakesInput)
            return;

        var along = (Owner.WorldToLocal(pointer.WorldPosition).X - Owner.Rect.Min.X) / Owner.Width;
        Fraction = RightToLeft ? 1 - along : along;
    }

    private float Limited(float value) =>
        float.IsNaN(value) ? Min : Math.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, MathF.Max(Min, Max));

    private void Set<T>(ref T field, T value)
    {
        field = value;
        var end = RightToLeft ? 1 - Fraction : Fraction;
        if (Bar is not null)
        {
            (Bar.AnchorMin, Bar.AnchorMax) = (new Vector2(RightToLeft ? end : 0, 0), new Vector2(RightToLeft ? 1 : end, 1));
            Bar.IsActive = Fraction > 0;
        }

        if (Handle is not null)
            Handle.AnchorMin = Handle.AnchorMax = new Vector2(end, 0.5f);
    }
}
