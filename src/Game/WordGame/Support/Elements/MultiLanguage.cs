namespace Qorvel.WordGame.Support.Elements;

/// <summary>A text and the key of its term.</summary>
public sealed record MultiLanguage(TextGraphic Text, string key);
