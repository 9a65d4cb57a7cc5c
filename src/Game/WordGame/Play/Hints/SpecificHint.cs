namespace Qorvel.WordGame.Play.Hints;

public sealed class SpecificHint : Component
{
    public bool isActive => false;

    public void SpecificHintSelect(Cell cell) { }
}
