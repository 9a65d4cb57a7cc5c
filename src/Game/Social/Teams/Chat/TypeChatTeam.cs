namespace Qorvel.Social;

/// <summary>The kinds of chat row. The last three are notices.</summary>
public enum TypeChatTeam
{
    RequestLife,
    RequestJoin,
    Message,
    Join,
    Leave,
    Delete,
}
