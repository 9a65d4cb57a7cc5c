namespace Qorvel.WordGame.Play.BonusWords;

public sealed class ExtraWordComponent : Component
{
    public void Init() { }

    public void ShowExtraWord(bool show) { }

    public bool CheckIfWordHasFind(string word) => false;

    public void ShowExtrawordDialog() { }
}
