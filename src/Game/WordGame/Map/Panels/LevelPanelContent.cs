namespace Qorvel.WordGame.Map.Panels;

public sealed class LevelPanelContent() : LadderRow("ActivityLevelTier");
