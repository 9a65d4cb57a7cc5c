namespace Qorvel.WordGame.Support.Buttons;

public sealed class ButtonPlay : MyButton
{
    /// <summary>The scene to load, by the order of registration.</summary>
    public int gotoIndex { get; init; } = 1;

    public bool useScreenFader { get; init; }

    public override void OnButtonClick() => XUtils.LoadScene(gotoIndex, useScreenFader);
}
