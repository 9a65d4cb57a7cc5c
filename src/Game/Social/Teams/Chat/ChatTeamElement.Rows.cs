namespace Qorvel.Social;

// The rows: made once for each kind, kept, and reused while they are hidden.
public sealed partial class ChatTeamElement
{
    private const float EffectSeconds = 0.3f;
    private const float RemovalSeconds = 0.32f;
    private const float RowGap = 5;

    private readonly Dictionary<TypeChatTeam, Func<ChatRow>> _dictionaryObject = new(6)
    {
        [TypeChatTeam.RequestLife] = () => new ItemLifeRequest(),
        [TypeChatTeam.Join] = () => new ChatNotification(),
        [TypeChatTeam.Message] = () => new ItemChatMessage(),
        [TypeChatTeam.RequestJoin] = () => new ItemJoinRequest(),
    };

    private readonly Dictionary<TypeChatTeam, List<IChatElement>> _chatItems = new(6);

    /// <summary>The rows that count, top to bottom; one that is still shrinking away is not among them.</summary>
    private readonly List<IChatElement> _listChatMessages = new(10);

    /// <summary>The rows in the order they were added.</summary>
    private readonly List<SceneObject> _listChild = new(10);

    private bool _isScrollDue;

    public void ClearList()
    {
        foreach (var child in _scroll.Content.Children)
            child.IsActive = false;
        _listChatMessages.Clear();
        _listChild.Clear();
        _isScrollDue = true;
    }

    /// <summary>Scrolls to the newest row as soon as the chat shows, since its rows have no height before.</summary>
    public void RefreshScorll()
    {
        RefreshSiblingContent();
        _isScrollDue = true;
    }

    /// <summary>Without the effect, and without re-laying the others.</summary>
    public void DeleteItem(IChatElement item)
    {
        item.SetActive(false);
        _listChatMessages.Remove(item);
    }

    /// <summary>Does nothing: the chat only ever scrolls itself to its newest row.</summary>
    public void ScrollUp() { }

    /// <summary>Moves a row to the top of the chat, where it grows in.</summary>
    public void AddItemFirstEffect(IChatElement row)
    {
        _listChatMessages.Remove(row);
        _listChatMessages.Insert(0, row);
        row.transform.SendToBack();
        GrowIn(row);
    }

    protected override void OnLateUpdate()
    {
        if (_isScrollDue)
            (_scroll.VerticalPosition, _isScrollDue) = (0, false);
    }

    private static void GrowIn(IChatElement row)
    {
        row.transform.KillTweens();
        row.SetActive(true);
        row.transform.Scaled(0).ScaleTo(1, EffectSeconds).Ease(Ease.Linear);
    }

    /// <summary>Reuses a hidden row of the kind, or makes one. It comes back inactive or shrunk to nothing.</summary>
    private IChatElement GetItemObject(TypeChatTeam kind)
    {
        var pool = _chatItems[kind];
        if (pool.FirstOrDefault(row => !row.IsActive) is { } free)
        {
            free.transform.Scale = Vector2.Zero;
            return free;
        }

        var made = _dictionaryObject[kind]();
        made.Initialization(_mainMenu.BaseAspect, (float)Viewport.Width / Viewport.Height);
        made.SetType(kind);
        pool.Add(made);
        _scroll.Content.AddChild(made.transform);
        made.SetActive(false);
        return made;
    }

    /// <summary>Shows a filled row at the bottom, or at the top when it is not to be the last.</summary>
    private IChatElement AddRow(bool addLastList, IChatElement row)
    {
        if (!addLastList)
        {
            AddItemFirstEffect(row);
            return row;
        }

        row.SetActive(true);
        _listChatMessages.Add(row);
        row.transform.BringToFront();
        AddItemEffect(row);
        return row;
    }

    private void AddItemEffect(IChatElement row)
    {
        GrowIn(row);
        _listChild.Add(row.transform);
        RefreshScorll();
    }

    private T? FindRow<T>(long senderId) where T : class, IChatElement =>
        _listChatMessages.OfType<T>().FirstOrDefault(row => row.SenderId == senderId);

    private T? RemoveRequest<T>(long senderId) where T : ChatRequest
    {
        var row = FindRow<T>(senderId);
        if (row is not null)
        {
            _listChatMessages.Remove(row);
            RemoveItemEffect(row);
        }

        return row;
    }

    /// <summary>Shrinks the row away; it is hidden just after it has gone.</summary>
    private void RemoveItemEffect(IChatElement row)
    {
        row.transform.KillTweens();
        row.transform.ScaleTo(0, EffectSeconds).Ease(Ease.Linear);
        Tween.After(RemovalSeconds, () =>
        {
            // Back in the list means that it was reused in the meantime.
            if (_listChatMessages.Contains(row))
                return;
            row.SetActive(false);
            RefreshSiblingContent();
        });
        _listChild.Remove(row.transform);
    }

    /// <summary>Puts the rows among the content's children in the order of the list; the content's layout sizes it.</summary>
    private void RefreshSiblingContent()
    {
        foreach (var (index, row) in _listChatMessages.Index())
            row.transform.SiblingIndex = index;
    }

    /// <summary>Every message above the newest row, whose own age was written as it was made.</summary>
    private void UpdateMessagesTimer(long playerId)
    {
        foreach (var row in _listChatMessages.SkipLast(1).Where(row => row.GetTypeChat == TypeChatTeam.Message))
            row.UpdateTime(row.SenderId == playerId);
    }

    private void LocalizeListChatMessages() => _listChatMessages.ForEach(row => row.OnLocalize());
}
