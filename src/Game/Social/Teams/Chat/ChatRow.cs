namespace Qorvel.Social;

/// <summary>What every kind of chat row shares. The steps of the other kinds do nothing here.</summary>
public abstract class ChatRow : Component, IChatElement
{
    private const float MessageFontSize = 42;

    public bool IsActive => Owner.IsActive;

    public SceneObject transform => Owner;

    public virtual long SenderId => -1;

    public virtual bool HelpButtonState => false;

    public float HeightRectTransform { get; private set; }

    public virtual int GetCountLifeRecived => 0;

    public TypeChatTeam GetTypeChat { get; private set; }

    public virtual string SenderName => "";

    /// <summary>Which of its kind's faces the row shows: for a notice, whether somebody joined, left or was removed.</summary>
    protected TypeChatTeam SubType { get; private set; }

    /// <summary>The texts that shrink on a screen wider than the one the chat was drawn for.</summary>
    protected virtual IEnumerable<TextGraphic> MessageTexts => [];

    public void SetActive(bool state) => Owner.IsActive = state;

    public void SetType(TypeChatTeam type) => GetTypeChat = type;

    public void SetSubTypeChat(TypeChatTeam subType) => SubType = subType;

    public void Initialization(float baseAspect, float currentAspect)
    {
        if (baseAspect >= currentAspect)
            return;
        foreach (var text in MessageTexts)
            text.FontSize = MathF.Min(text.FontSize, (2 - currentAspect / baseAspect) * text.FontSize);
    }

    public virtual void SetHeight() => HeightRectTransform = Owner.Height;

    public virtual void SetHelpButtonState(bool state) { }

    public virtual void UpdateTime(bool isMySend) { }

    public virtual void AddCountLifeRecived(int v) { }

    public virtual void SetDataMessage(string messageContent) { }

    public virtual void SetDataMessage(long senderId, bool isMySend, string title, string message, DateTime createTime) { }

    public virtual void SetDataRequestJoin(
        string idMessage, long senderId, string title, string name, Action<IChatElement> yesAction,
        Action<IChatElement> noAction)
    {
    }

    public virtual void SetDataRequestLife(
        string idMessage, bool haveHelp, long senderId, string title, string name, int countLifeRecived,
        Action<IChatElement> helpAction)
    {
    }

    public abstract void OnLocalize();
}
