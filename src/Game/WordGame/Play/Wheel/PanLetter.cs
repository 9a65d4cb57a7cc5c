namespace Qorvel.WordGame.Play.Wheel;

public sealed class PanLetter : Component;
