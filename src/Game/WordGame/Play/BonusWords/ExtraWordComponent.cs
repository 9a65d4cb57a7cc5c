namespace Qorvel.WordGame.Play.BonusWords;

public sealed class ExtraWordComponent : Component
{
    public void ShowExtrawordDialog() { }
}
