namespace Qorvel.WordGame.Support.Prompts;

/// <summary>Marks the title of a level choice.</summary>
public sealed class SelectLevelTittle : Component;
