namespace Qorvel.Social;

/// <summary>A speech bubble. The player's own stand on the far side, and the others' where reading begins.</summary>
public sealed class ItemChatMessage : Component, IChatElement
{
    private const float TextWidth = 740;

    private static readonly Slab OwnBubble = new(Color.Rgb(0xE4FBF6), Color.Rgb(0xBDF0E7), 36) { Lip = (Color.Rgb(0x5CBFB6), 8) };

    private Image _bubble = null!;
    private RtlLabel _title = null!;
    private RtlLabel _message = null!;
    private Label _timeSend = null!;
    private DateTime _createTime;

    public TypeChatTeam GetTypeChat => TypeChatTeam.Message;

    public long SenderId { get; private set; }

    /// <summary>Always empty: the server gives messages no id.</summary>
    public string ChatId => "";

    /// <param name="createTime">In UTC.</param>
    public void SetDataMessage(long senderId, bool isMySend, string playerName, string message, DateTime createTime)
    {
        (SenderId, _title.Text, _message.Text, _createTime) = (senderId, playerName, message, createTime);
        _bubble.Sprite = isMySend ? OwnBubble : Shapes.Card;
        Owner.Aligned(isMySend ? Anchor.Right : Anchor.Left);
        UpdateTime();
    }

    /// <summary>Shows, in place of a message, that a player has joined.</summary>
    public void SetDataMessage(string playerName)
    {
        var joined = Locale.GetTermTranslationNoneTopersian("JoinToTeam");
        SetDataMessage(senderId: -1, isMySend: false, "", $"{playerName} {joined}", World.WallClock.GetUtcNow().UtcDateTime);
    }

    /// <summary>Logs the size of the sender's name once it has been laid out.</summary>
    public IEnumerable<Wait> LogTitle()
    {
        yield return Wait.Frame;
        Log.Info($"Chat title of {SenderId}: {_title.Owner.Width} by {_title.Owner.Height}");
    }

    public void UpdateTime() => _timeSend.Text = SentTime.Describe(World.WallClock.GetUtcNow().UtcDateTime - _createTime);

    public void OnLocalize() => UpdateTime();

    protected override SceneObject Compose()
    {
        _title = TypedText().Font(TypeScale.Small).Colored(Palette.Teal).AtMost(400);
        _timeSend = Caption().Font(28).AtMost(TextWidth - 420);
        _message = new RtlLabel { FontSize = 42, Color = Palette.Ink, Alignment = TextAlignment.Start }.AtMost(TextWidth);
        _bubble = new Image(Shapes.Card).Holding(Row(20, _title, _timeSend), _message).With(new ColumnLayout
        {
            Padding = new Insets(30, 16, 30, 24),
            Alignment = Anchor.Left,
            RightToLeft = Locale.IsRTL,
        });
        return Owner.With(new RowLayout { Fit = Axes.Vertical, RightToLeft = Locale.IsRTL }).Holding(_bubble);
    }
}
