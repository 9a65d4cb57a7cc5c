namespace Qorvel.WordGame.Map.Sidebar;

/// <summary>A tab of the sidebar.</summary>
public sealed class SlideCaseButton(SlideType slideType, string icon) : Button
{
    private static readonly Sprite activeSprite = Shapes.Disc(Tone.Gold);
    private static readonly Sprite inActiveSprite = Shapes.Disc(Tone.Night);

    private readonly Image _image = Shape(inActiveSprite, 120, 128);

    public SlideType type => slideType;

    /// <summary>Whether the state shows by the picture or by its tint.</summary>
    public bool useSprite { get; init; } = true;

    public Color NormalColor { get; init; } = Color.White;
    public Color ActiveColor { get; init; } = Palette.Sunlight;

    /// <summary>Called when the tab becomes active.</summary>
    public Action? act_normal { get; set; }

    /// <summary>Called when it becomes inactive.</summary>
    public Action? act_onfouce { get; set; }

    public bool toggle { get; private set; }

    public void ChangeButtonStatus()
    {
        toggle = !toggle;
        if (useSprite)
            _image.Sprite = toggle ? activeSprite : inActiveSprite;
        else
            _image.Color = toggle ? ActiveColor : NormalColor;

        (toggle ? act_normal : act_onfouce)?.Invoke();
    }

    protected override SceneObject Compose()
    {
        Owner.Named($"{type}Tab").Sized(120, 128);
        return Face = _image.Holding(Icon(icon, 72).At(0, 4));
    }
}
