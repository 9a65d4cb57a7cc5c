namespace Qorvel.Social;

/// <summary>The team tournament's service. This game builds none, so a lookup yields null and its users go without.</summary>
public interface ITournamentManager;
