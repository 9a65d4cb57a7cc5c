namespace Qorvel.Social;

public sealed class LeaderBoardMainMenuScreen : Component;
