namespace Qorvel.WordGame.Play.Cells;

public sealed class Cell : Component;
