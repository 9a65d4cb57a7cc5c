namespace Qorvel.Social;

/// <summary>A row that somebody is waiting to have answered. It stays until the server reports the outcome.</summary>
public abstract class ChatRequest : Component, IChatElement
{
    private readonly RtlLabel _name = TypedText();
    private readonly List<Button> _buttons = [];

    public abstract TypeChatTeam GetTypeChat { get; }

    public long SenderId { get; private set; }

    /// <summary>As typed.</summary>
    public string SenderName => _name.Text;

    public abstract void OnLocalize();

    protected void SetSender(long senderId, string name)
    {
        (SenderId, _name.Text) = (senderId, name);
        _buttons.ForEach(button => button.Interactable = true);
        OnLocalize();
    }

    protected CaptionButton AnswerButton(string name, Tone tone, Action answer)
    {
        var button = TextButton(name, tone: tone, size: ButtonSize.Small).Wide(190);
        button.Clicked += () =>
        {
            ChatTeamElement.Rest(button);
            answer();
        };
        _buttons.Add(button);
        return button;
    }

    protected SceneObject RequestRow(Image icon, Label heading, params SceneObject[] cells) =>
        Owner.Tall(168).Holding(ListRow([icon, TeamWidgets.TwoLines(_name, Row(0, heading)), .. cells]).Stretched());
}
