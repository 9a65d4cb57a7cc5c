namespace Qorvel.Social;

public sealed class LivesMainMenuScreen : Component;
