namespace Qorvel.WordGame.Play.Board;

public sealed class ClassicGame : Component;
