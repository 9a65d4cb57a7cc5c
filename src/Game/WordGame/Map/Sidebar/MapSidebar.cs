namespace Qorvel.WordGame.Map.Sidebar;

public sealed class MapSidebar : Component;
