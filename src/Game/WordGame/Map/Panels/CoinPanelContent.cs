namespace Qorvel.WordGame.Map.Panels;

public sealed class CoinPanelContent() : LadderRow("ActivityCoins");
