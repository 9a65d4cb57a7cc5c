namespace Qorvel.Profile;

/// <summary>Marks the object that announces a level's goals.</summary>
public sealed class ShowObjectivePanel : Component;
