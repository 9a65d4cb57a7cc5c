namespace Qorvel.WordGame.Play.BonusWords;

public sealed class ExtraWordData;
