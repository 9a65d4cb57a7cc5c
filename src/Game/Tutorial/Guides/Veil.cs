namespace Qorvel.Tutorial.Guides;

/// <summary>Darkens the screen round what a guide points at. It lets taps through from the moment it starts to lift.</summary>
public sealed class Veil : Component
{
    private const float Dimness = 0.62f;
    private const float FadeSeconds = 0.25f;

    private readonly Image _shade = new() { Color = Palette.Midnight.WithAlpha(0) };

    public bool BlocksTaps { get; set; } = true;

    public bool IsShown
    {
        get;
        set
        {
            _shade.BlocksPointer = value && BlocksTaps;
            if (field == value)
                return;

            field = value;
            _shade.KillTweens();
            _shade.FadeTo(value ? Dimness : 0, FadeSeconds);
        }
    }

    protected override SceneObject Compose() => Owner.Stretched().With(_shade);
}
