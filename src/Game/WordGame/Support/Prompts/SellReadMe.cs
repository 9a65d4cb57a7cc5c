namespace Qorvel.WordGame.Support.Prompts;

/// <summary>Marks the small print of a sale.</summary>
public sealed class SellReadMe : Component;
