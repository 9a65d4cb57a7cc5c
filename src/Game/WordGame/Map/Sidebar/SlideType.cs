namespace Qorvel.WordGame.Map.Sidebar;

/// <summary>The sidebar's tabs, in their order.</summary>
public enum SlideType
{
    World,
    Rank,
    Inbox,
    Task,
}
