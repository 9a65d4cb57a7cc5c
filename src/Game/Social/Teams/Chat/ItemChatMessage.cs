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

    /// <param name="createTime">In UTC.</param>
    public void SetDataMessage(long senderId, bool isMySend, string playerName, string message, DateTime createTime)
    {
        (SenderId, _title.Text, _message.Text, _createTime) = (senderId, playerName, message, createTime);
        _bubble.Sprite = isMySend ? OwnBubble : Shapes.Card;
        Owner.Aligned(isMySend ? Anchor.Right : Anchor.Left);
        UpdateTime();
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
