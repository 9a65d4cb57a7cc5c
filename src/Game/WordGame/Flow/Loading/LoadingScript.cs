namespace Qorvel.WordGame.Flow.Loading;

public sealed class LoadingScript : Component;
