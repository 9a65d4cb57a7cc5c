using Qorvel.WordGame.Map.Sidebar;

namespace Qorvel.WordGame.Support.Elements;

/// <summary>A panel that the map's sidebar can open.</summary>
public class BasePanel : Component
{
    public MapSidebar? Mapsidebar { get; private set; }

    public virtual void SetNecessaryElement(MapSidebar sidebar) => Mapsidebar = sidebar;
}
