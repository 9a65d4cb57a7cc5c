namespace Qorvel.Framework.Messaging;

/// <summary>Outlives a change of scene, to drop the listeners that went with the old one.</summary>
public sealed class MessengerHelper : Component
{
    public static void OnLevelWasLoaded<T>(int level, CMessenger<T> messenger) where T : struct, Enum => messenger.Cleanup();

    protected override void OnWake() => World.Scenes.Persist(Owner);
}
