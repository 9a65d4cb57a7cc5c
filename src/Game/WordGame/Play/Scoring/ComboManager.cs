namespace Qorvel.WordGame.Play.Scoring;

public sealed class ComboManager : Component
{
    public void Init(BaseGame baseGame) { }

    public void Combo(int times) { }

    public void BreakCombo() { }
}
