namespace Qorvel.Social;

public sealed partial class ChatTeamElement
{
    private const float EffectSeconds = 0.3f;

    /// <summary>Every row that was ever made. Those that are inactive are reused.</summary>
    private readonly List<IChatElement> _chatItems = [];

    /// <summary>The rows that count, top to bottom; one that is still shrinking away is not among them.</summary>
    private readonly List<IChatElement> _listChatMessages = [];

    private bool _isScrollDue;

    public void ClearList()
    {
        _chatItems.ForEach(row => row.Owner.IsActive = false);
        _listChatMessages.Clear();
        RefreshScorll();
    }

    /// <summary>Scrolls to the newest row as soon as the chat shows, since its rows have no height before.</summary>
    public void RefreshScorll() => _isScrollDue = true;

    /// <summary>Moves a row to the top of the chat, where it grows in.</summary>
    public void AddItemFirstEffect(IChatElement row)
    {
        _listChatMessages.Remove(row);
        _listChatMessages.Insert(0, row);
        row.Owner.SendToBack();
        GrowIn(row);
    }

    public void DeleteItem(IChatElement item)
    {
        item.Owner.IsActive = false;
        _listChatMessages.Remove(item);
    }

    /// <summary>Does nothing: the chat only ever scrolls itself to its newest row.</summary>
    public void ScrollUp() { }

    protected override void OnLateUpdate()
    {
        if (_isScrollDue)
            (_scroll.VerticalPosition, _isScrollDue) = (0, false);
    }

    private static void GrowIn(IChatElement row)
    {
        row.Owner.KillTweens();
        row.Owner.IsActive = true;
        row.Owner.Scaled(0).ScaleTo(1, EffectSeconds).Ease(Ease.Linear);
    }

    private T AddRow<T>(Func<T> make) where T : class, IChatElement
    {
        if (_chatItems.OfType<T>().FirstOrDefault(item => !item.Owner.IsActive) is not { } row)
        {
            _chatItems.Add(row = make());
            _scroll.Content.AddChild(row.Owner);
        }

        _listChatMessages.Add(row);
        row.Owner.BringToFront();
        GrowIn(row);
        RefreshScorll();
        return row;
    }

    private T? FindRow<T>(long senderId) where T : class, IChatElement =>
        _listChatMessages.OfType<T>().FirstOrDefault(row => row.SenderId == senderId);

    private T? RemoveRequest<T>(long senderId) where T : ChatRequest
    {
        var row = FindRow<T>(senderId);
        if (row is not null)
            RemoveItemEffect(row);
        return row;
    }

    private void RemoveItemEffect(IChatElement row)
    {
        _listChatMessages.Remove(row);
        row.Owner.KillTweens();
        row.Owner.ScaleTo(0, EffectSeconds).Ease(Ease.Linear).OnComplete(() => row.Owner.IsActive = false);
    }

    private void UpdateMessagesTimer()
    {
        foreach (var message in _listChatMessages.OfType<ItemChatMessage>())
            message.UpdateTime();
    }
}
