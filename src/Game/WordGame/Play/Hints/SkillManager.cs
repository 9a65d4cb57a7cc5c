namespace Qorvel.WordGame.Play.Hints;

public sealed class SkillManager : Component
{
    public SpecificHint specificHint { get; } = new();

    public void InitStatus(BaseGame baseGame) { }
}
