namespace Qorvel.WordGame.Play.Levels;

/// <summary>Items that lie on the board's cells. Classic levels have none.</summary>
public sealed record ItemLayout(List<ItemInfo> itemDataList);
