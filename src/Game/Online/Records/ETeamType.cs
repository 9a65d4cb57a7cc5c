namespace Qorvel.Online;

/// <summary>Not the values that travel, where 0 is an open team and 1 a closed one.</summary>
public enum ETeamType
{
    None = -1,
    Close = 0,
    Open = 1,
}
