namespace Qorvel.Social;

/// <summary>A row of the team chat. It is as tall as its content, and free for reuse while its object is inactive.</summary>
public interface IChatElement : ISceneNode
{
    TypeChatTeam GetTypeChat { get; }

    /// <summary>-1 for a notice.</summary>
    long SenderId { get; }

    /// <summary>Writes its terms, numbers and age again.</summary>
    void OnLocalize();
}
