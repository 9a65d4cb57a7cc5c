namespace Qorvel.WordGame.Play.Library;

public sealed class ClassicWordLib;
