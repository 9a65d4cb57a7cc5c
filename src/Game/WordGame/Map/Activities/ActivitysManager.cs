namespace Qorvel.WordGame.Map.Activities;

public sealed class ActivitysManager : Component;
