namespace Qorvel.Look;

/// <summary>Tabs of equal width in reading order, of which one is lit.</summary>
public sealed class TabStrip(IReadOnlyList<TabButton> tabs) : Component
{
    /// <summary>Raised by every tap, after the tab was lit, but not by <see cref="Selected"/>.</summary>
    public event Action<int>? Chosen;

    public IReadOnlyList<TabButton> Buttons => tabs;

    public int Selected
    {
        get;
        set
        {
            field = value;
            foreach (var (index, tab) in tabs.Index())
                tab.IsSelected = index == value;
        }
    }

    protected override SceneObject Compose()
    {
        foreach (var (index, tab) in tabs.Index())
        {
            Owner.AddChild(tab.Flexible());
            tab.Clicked += () =>
            {
                Selected = index;
                Chosen?.Invoke(index);
            };
        }

        Selected = 0;
        return Owner.With(new Image(new Slab(Palette.Midnight, Palette.Navy, 40) { Rim = (Palette.Sky.WithAlpha(0.5f), 3) }))
            .With(new RowLayout { Gap = 6, Padding = 10, StretchChildren = true, RightToLeft = Locale.IsRTL }).Tall(120);
    }
}
