namespace Qorvel.WordGame.Support.Events;

/// <summary>A payload of named values, for events that have no type of their own.</summary>
public sealed class EventInfo
{
    public Dictionary<string, int> eventInteger { get; } = [];
    public Dictionary<string, float> eventFloat { get; } = [];
    public Dictionary<string, string> eventString { get; } = [];
    public Dictionary<string, bool> eventBool { get; } = [];
    public SceneObject? eventObject { get; set; }
    public PurchaseData? purchaseData { get; set; }
}
