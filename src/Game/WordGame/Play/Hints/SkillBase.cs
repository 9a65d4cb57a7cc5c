namespace Qorvel.WordGame.Play.Hints;

/// <summary>Something on the play screen that helps the player with the board.</summary>
public abstract class SkillBase : Component;
