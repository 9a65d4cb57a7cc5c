namespace Qorvel.Screens.Menu;

/// <summary>The picture of one episode, behind both the home page and the board.</summary>
public sealed record BackgroundElement(Sprite GameBackground)
{
    public Sprite MenuBackground => GameBackground;
}
