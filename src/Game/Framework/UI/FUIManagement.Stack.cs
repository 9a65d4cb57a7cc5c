/*
 * Keeps the open screens in a list whose last entry is the top one, and a cache with one reusable
 * instance per key. ShowAsync pushes an entry before it waits for the renderer, and CloseAsync
 * removes one before it waits for the exit, so overlapping calls see each other's changes and have
 * to read the stack again after an await. Hiding a screen leaves its entry in place, and
 * CloseAsync enters it again once it is uncovered. OnStart supplies the canvases, the black panel
 * and the event manager, so it has to run before a screen is shown.
 */
namespace Qorvel.Framework.UI;

public sealed partial class FUIManagement
{
    private const string LOG_PREFIX = "<b><color=#008080ff>[UIManagement]</color></b>";

    private readonly Dictionary<string, FUIElement> _screenElements = [];
    private readonly List<(string Key, FUIElement Screen)> _elements = [];
    /// <summary>
    /// Index of the next key that CreateScreens() builds; InstantiateMainScreens sets it back to 0.
    /// </summary>
    private int _screenCounter;

    public bool IsAnyScreenOpen => _elements.Count > 0;

    public IReadOnlyList<string> OpenScreens => [.. _elements.Select(entry => entry.Key)];

    public int ScreensCount => config.Keys.Count;

    private FUIElement? TopScreen => _elements is [.., var top] ? top.Screen : null;

    public bool IsScreenInList(string screenName) => _elements.Exists(entry => entry.Key == screenName);

    /// <summary>
    /// Builds at most one screen per call, which spreads the cost. With three keys the calls return
    /// false, false, true, and later calls build nothing and stay true.
    /// </summary>
    public bool CreateScreens()
    {
        if (_screenCounter < ScreensCount)
            Cached(config.Keys[_screenCounter++]);

        return _screenCounter == ScreensCount;
    }

    public void CreateScreens(IEnumerable<string> names)
    {
        foreach (var name in names.Where(config.Keys.Contains))
            Cached(name);
    }

    public async Task<FUIElement?> ShowAsync(
        string name,
        CanvasParent parent = CanvasParent.ScreenCanvas,
        bool closePreviouseScreen = false,
        bool showBlackScreen = true,
        Action? onClose = null,
        Action<FUIElement>? fill = null)
    {
        if (!IsValidKey(name))
            return null;

        using var opening = World.Collector.Keep();
        var screen = Cached(name);
        var isAlreadyOpen = IsScreenInList(name);
        // An empty stack falls through to the second branch even when closePreviouseScreen is set,
        // so a first screen still gets the black panel.
        if (TopScreen is { } covered && closePreviouseScreen)
            await Exit(covered);
        else if (!IsAnyScreenOpen && showBlackScreen)
            _screenBlackPanel.IsActive = true;

        // The cached instance is already in use on the stack, so this opening gets a copy of its
        // own, marked so that CloseAsync destroys it instead of keeping it.
        if (isAlreadyOpen)
        {
            screen = Instantiate(config.TemplateOf(name), ScreenCanvasRect);
            screen.IsDestroy = true;
        }

        var canvas = parent == CanvasParent.MainCanvas ? _mainCanvasScaler : _screenCanvasScaler;
        canvas.Match = screen.ScaleFactor;
        screen.Owner.SetParent(canvas.Owner);
        screen.Owner.BringToFront();
        // Stacked before the wait below, so that a close arriving meanwhile can find and remove
        // it.
        _elements.Add((name, screen));

        await World.Renderer.ShowWhenPrepared(screen.Owner, arrange: () =>
        {
            screen.BeforeEnter();
            fill?.Invoke(screen);
        });
        // CloseAsync or CloseAllElement may have removed the entry during the wait, and a closed
        // screen must not enter. Key and instance both have to match, so another copy of the same
        // key does not count.
        if (!_elements.Contains((name, screen)))
            return null;

        await (onClose is null ? screen.OnEnter() : screen.OnEnter(onClose));
        HoldCollectionsWhileSettling(screen);
        _eventManager.BroadcastEvent(ETypeEvent.OnScreenOpend, name);
        return screen;
    }

    public async Task<FUIElement?> CloseAsync(string name)
    {
        // The last match is the topmost copy; FindLastIndex gives -1 when there is none, and the
        // call ends here.
        if (!IsValidKey(name) || _elements.FindLastIndex(entry => entry.Key == name) is not (>= 0 and var index))
            return null;

        using var closing = World.Collector.Keep();
        var closed = _elements[index].Screen;
        _elements.RemoveAt(index);

        // A screen that the closed one had put away is rasterised while that one goes, as it will enter, so that it comes
        // back without a stall.
        TopScreen?.BeforeEnter();
        var preparing = TopScreen is { Owner.IsActive: false } putAway ? World.Renderer.Prepare(putAway.Owner) : Task.CompletedTask;
        await closed.OnExit();
        await preparing;

        // Read again, since the stack may have changed while the exit ran.
        var uncovered = TopScreen;
        var canvas = (uncovered ?? closed).Owner.Parent == _mainCanvasScaler.Owner ? _mainCanvasScaler : _screenCanvasScaler;
        // With no screen left, the main canvas goes back to 0 and the screen canvas to the default
        // factor.
        canvas.Match = uncovered?.ScaleFactor ?? (canvas == _mainCanvasScaler ? 0 : FUIElement.DefaultScaleFactor);
        // This can only turn the panel off: it stays on if it was on and a screen remains.
        _screenBlackPanel.IsActive &= uncovered is not null;

        closed.Owner.IsActive = false;
        if (closed.IsDestroy)
            closed.Owner.Destroy();

        if (uncovered is not null)
        {
            uncovered.Owner.IsActive = true;
            await uncovered.OnEnter();
            HoldCollectionsWhileSettling(uncovered);
        }

        return closed.IsDestroy ? null : closed;
    }

    /// <summary>
    /// Keeps the collection that the opening held off out of the frames in which the screen goes on moving in, too: it
    /// falls in the first frame after them, when the screen stands still.
    /// </summary>
    private void HoldCollectionsWhileSettling(FUIElement screen)
    {
        // Taken while the caller's own hold is still open, so no collection can fall between the
        // two. Settle then owns this hold and releases it after the delay.
        if (screen.SettlingSeconds > 0)
            Settle(World.Collector.Keep(), screen.SettlingSeconds).Forget();

        static async Task Settle(Collector.Hold hold, float seconds)
        {
            using (hold)
                await Wait.Seconds(seconds);
        }
    }

    public async Task<FUIElement?> HideAsync(string name)
    {
        if (!IsValidKey(name))
            return null;

        // Without a match Find returns a default tuple, whose null Screen leads to the warning
        // below.
        if (_elements.Find(entry => entry.Key == name).Screen is { } screen)
            return await Exit(screen);

        Log.Warning($"{LOG_PREFIX} {name} element can't be find.");
        return null;
    }

    public void CloseAllElement()
    {
        // Loops over a copy, so that an exit which changes the stack cannot break the enumeration.
        foreach (var (_, screen) in _elements.ToArray())
            screen.ForceExit();

        _elements.Clear();
        _screenBlackPanel.IsActive = false;
    }

    public void LogAllOpenScreens() => _elements.ForEach(entry => Log.Info(entry.Key));

    private static bool IsValidKey(string? name)
    {
        if (!string.IsNullOrEmpty(name))
            return true;

        Log.Error($"{LOG_PREFIX} name arguments is null or empty, it's not acceptable.");
        return false;
    }

    /// <summary>
    /// Builds a screen on first request, hidden, and returns that same instance afterwards, so
    /// state left in it carries over to the next opening.
    /// </summary>
    private FUIElement Cached(string name) =>
        _screenElements.GetValueOrDefault(name)
        ?? (_screenElements[name] = Instantiate(config.TemplateOf(name), ScreenCanvasRect).Hidden());
}
