namespace Qorvel.Tutorial.Guides;

/// <summary>The dotted line that flows from letter to letter of the word that the hand spells.</summary>
public sealed class DrawLines : Component
{
    private Polyline? _line;

    /// <param name="pan">The line lies on its desk, under the letters.</param>
    /// <param name="points">World positions.</param>
    public void Draw(Pan pan, IEnumerable<Vector2> points)
    {
        DestroyLine();
        _line = new Polyline { Width = 50, Spacing = 90, FlowSpeed = 2, Color = Palette.Turquoise.WithAlpha(0.75f) };
        pan.Owner.AddChild(_line.Named("Line")).Owner.SiblingIndex = pan.deskImage.Owner.SiblingIndex + 1;
        _line.SetPoints([.. points.Select(point => pan.Owner.WorldToLocal(point))]);
    }

    public void DestroyLine()
    {
        _line?.Owner.Destroy();
        _line = null;
    }
}
