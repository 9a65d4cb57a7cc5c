/*
 * Queues tabs and shows them in turn, with a layer over the map that blocks taps meanwhile.
 * HidePanel calls ShowNextQueued after a delay, which drops the head and shows the next tab.
 */
using Qorvel.WordGame.Map.Panels;

namespace Qorvel.WordGame.Map.Sidebar;

// Tabs that open unasked, one after the other, while the map takes no taps.
public sealed partial class MapSidebar
{
    private const int DailySignTab = 6;

    /// <summary>Its head is the tab on show.</summary>
    private readonly Queue<int> _autoShowPanelQueue = [];

    public void ShowPanelAndBanOthers(int id)
    {
        _autoShowPanelQueue.Enqueue(id);
        if (_clickLayer.IsActive)
            return;

        _mapBan.IsActive = true;
        // A later tab only waits in the queue; the head is already on show.
        if (_autoShowPanelQueue.Count == 1)
            ShowPanel(id);
    }

    public void ForcetoShowDailySign()
    {
        _dailySignTip.IsActive = true;
        After(1.5f, () =>
        {
            if (MapActivityCanvas.IsGuideDue(World.Scenes.Find<MapActivityCanvas>()))
                return;

            _autoShowPanelQueue.Enqueue(DailySignTab);
            ShowPanel(DailySignTab);
            // Switched on after ShowPanel, which does nothing while this layer is active.
            _clickLayer.IsActive = true;
        });
    }

    public void ClickLayerClickOn()
    {
        CloseLayer();
        HidePanel();
    }

    public void CloseLayer() => _clickLayer.IsActive = false;

    private void ShowNextQueued()
    {
        // Tabs opened by a tap also end here, with a queue that may be empty.
        _autoShowPanelQueue.TryDequeue(out _);
        _mapBan.IsActive = _autoShowPanelQueue.TryPeek(out var next);
        if (_mapBan.IsActive)
            ShowPanel(next);
    }
}
