namespace Qorvel.Social;

/// <summary>A speech bubble. The player's own stand on the far side, and the others' where reading begins.</summary>
public sealed class ItemChatMessage : ChatRow
{
    private const string HOURS = "HourAgo";
    private const string MINUTE = "MinutesAgo";
    private const string ALAN = "Now";
    private const string DAY = "Day";
    private const string Ago = "Ago";
    private const float TextWidth = 740;

    private static readonly Slab OwnBubble = new(Color.Rgb(0xE4FBF6), Color.Rgb(0xBDF0E7), 36) { Lip = (Color.Rgb(0x5CBFB6), 8) };

    private Image _bubble = null!;
    private RtlLabel _title = null!;
    private RtlLabel _message = null!;
    private Label _timeSend = null!;
    private long _senderId;
    private DateTime _createTime;
    private bool _isMine;

    public override long SenderId => _senderId;

    /// <summary>Always empty: the server gives messages no id.</summary>
    public string ChatId => "";

    protected override IEnumerable<TextGraphic> MessageTexts => [_message];

    public override void SetDataMessage(long senderId, bool isMySend, string title, string message, DateTime createTime)
    {
        (_senderId, _title.Text, _message.Text, _createTime, _isMine) = (senderId, title, message, createTime, isMySend);
        _bubble.Sprite = isMySend ? OwnBubble : Shapes.Card;
        Owner.Aligned(isMySend ? Anchor.Right : Anchor.Left);
        SetSubTypeChat(TypeChatTeam.Message);
        GetTimeSend();
    }

    /// <summary>Shows, in place of a message, that a player has joined.</summary>
    public override void SetDataMessage(string messageContent)
    {
        var joined = Locale.GetTermTranslationNoneTopersian("JoinToTeam");
        SetDataMessage(senderId: -1, isMySend: false, "", $"{messageContent} {joined}", World.WallClock.GetUtcNow().UtcDateTime);
    }

    /// <summary>Logs the size of the sender's name once it has been laid out.</summary>
    public IEnumerable<Wait> Log(int index)
    {
        yield return Wait.Frame;
        Engine.Log.Info($"Chat title {index} of {SenderId}: {_title.Owner.Width} by {_title.Owner.Height}");
    }

    public override void UpdateTime(bool isMySend) => GetTimeSend();

    /// <summary>Writes the age of the message again.</summary>
    public void GetTimeSend() => _timeSend.Text = GetTimeSend(_createTime);

    public override void OnLocalize()
    {
        if (SubType == TypeChatTeam.Message)
            GetTimeSend();
    }

    /// <summary>
    /// Such as " 1 d 2 h 5 min ago", each number and term after a space, in visual order: right to left it reads
    /// "Ago", a space, then the minutes, the hours and the days, each term before its number. Less than a minute, and the
    /// future, are "now".
    /// </summary>
    /// <param name="createTime">In UTC.</param>
    private string GetTimeSend(DateTime createTime)
    {
        var age = World.WallClock.GetUtcNow().UtcDateTime - createTime;
        if (age.TotalMinutes < 1)
            return Locale.GetTermTranslation(ALAN);

        (int Amount, string Term)[] parts = [(age.Days, DAY), (age.Hours, HOURS), (age.Minutes, MINUTE)];
        var present = parts.Where(part => part.Amount > 0);
        if (Locale.IsRTL)
        {
            return Term(Ago) + " " + string.Concat(present.Reverse().Select(part => $" {Term(part.Term)} {Locale.Number(part.Amount)}"));
        }

        return string.Concat(present.Select(part => $" {Locale.Number(part.Amount)} {Term(part.Term)}")) + " " + Term(Ago);
    }

    private static string Term(string term) => Locale.Shape(Locale.GetTermTranslationNoneTopersian(term));

    protected override SceneObject Compose()
    {
        _title = TypedText().Font(TypeScale.Small).Colored(Palette.Teal).AtMost(400);
        _timeSend = Caption().Font(28).AtMost(TextWidth - 420);
        _message = new RtlLabel
        {
            FontSize = 42,
            Color = Palette.Ink,
            Alignment = TextAlignment.Start,
            MaxLineBreaks = TeamRules.MaxLineBreaks,
        }.AtMost(TextWidth);
        _bubble = new Image(Shapes.Card).Holding(Row(20, _title, _timeSend), _message).With(new ColumnLayout
        {
            Padding = new Insets(30, 16, 30, 24),
            Alignment = Anchor.Left,
            RightToLeft = Locale.IsRTL,
        });
        return Owner.With(new RowLayout { Fit = Axes.Vertical, RightToLeft = Locale.IsRTL }).Holding(_bubble);
    }
}
