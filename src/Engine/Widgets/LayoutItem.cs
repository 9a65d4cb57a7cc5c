using Qorvel.Engine.Scenes;

namespace Qorvel.Engine.Widgets;

/// <summary>Changes how the parent's layout treats this object.</summary>
public sealed class LayoutItem : Component
{
    /// <summary>The object keeps its own placement and takes no room.</summary>
    public bool Ignored { get; init; }

    /// <summary>Above zero, the object's share of the room that its siblings leave along a row or column.</summary>
    public float Flex { get; init; }
}
