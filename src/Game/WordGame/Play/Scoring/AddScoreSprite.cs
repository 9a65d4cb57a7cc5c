namespace Qorvel.WordGame.Play.Scoring;

public sealed class AddScoreSprite : Component;
