namespace Qorvel.Social;

/// <summary>
/// A row of the team chat, free for reuse while it is inactive. A step that means nothing for a kind of row does nothing there.
/// </summary>
public interface IChatElement : ISceneNode
{
    bool IsActive { get; }

    /// <summary>The row's object, which the chat places among the others.</summary>
    SceneObject transform { get; }

    /// <summary>-1 for a notice.</summary>
    long SenderId { get; }

    bool HelpButtonState { get; }

    /// <summary>As last fitted to its content.</summary>
    float HeightRectTransform { get; }

    int GetCountLifeRecived { get; }

    /// <summary>The kind of row it was made as.</summary>
    TypeChatTeam GetTypeChat { get; }

    /// <summary>As typed; empty for a row that names nobody.</summary>
    string SenderName { get; }

    void SetHelpButtonState(bool state);

    void SetActive(bool state);

    void SetType(TypeChatTeam type);

    /// <summary>Fits the row to its content, once that has been laid out.</summary>
    void SetHeight();

    void UpdateTime(bool isMySend);

    /// <param name="v">Not used: every call is one more donor.</param>
    void AddCountLifeRecived(int v);

    /// <summary>Once, when the row is made.</summary>
    void Initialization(float baseAspect, float currentAspect);

    /// <summary>A notice about a player.</summary>
    void SetDataMessage(string messageContent);

    void SetSubTypeChat(TypeChatTeam subType);

    /// <param name="createTime">In UTC.</param>
    void SetDataMessage(long senderId, bool isMySend, string title, string message, DateTime createTime);

    void SetDataRequestJoin(
        string idMessage, long senderId, string title, string name, Action<IChatElement> yesAction, Action<IChatElement> noAction);

    void SetDataRequestLife(
        string idMessage, bool haveHelp, long senderId, string title, string name, int countLifeRecived,
        Action<IChatElement> helpAction);

    /// <summary>Writes its terms, numbers and age again.</summary>
    void OnLocalize();
}
