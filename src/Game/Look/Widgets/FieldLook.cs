namespace Qorvel.Look;

/// <summary>The box behind a text field, whose rim tells whether it has the keyboard or holds something wrong.</summary>
internal sealed class FieldLook(InputField input) : Component
{
    private static readonly Slab Resting = new(Color.White, 30) { Hollow = (Palette.Sand, 9), Rim = (Palette.Clay, 4) };
    private static readonly Slab Focused = Resting with { Rim = (Palette.Turquoise, 5) };
    private static readonly Slab Invalid = Resting with { Rim = (Palette.Pomegranate, 5) };

    private readonly Image _box = new(Resting);

    public bool IsInvalid { get; set; }

    protected override SceneObject Compose()
    {
        input.Changed += _ => IsInvalid = false;
        return Owner.With(_box);
    }

    protected override void OnLateUpdate() => _box.Sprite = IsInvalid ? Invalid : input.IsFocused ? Focused : Resting;
}
