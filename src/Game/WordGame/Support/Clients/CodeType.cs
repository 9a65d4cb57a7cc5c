namespace Qorvel.WordGame.Support.Clients;

/// <summary>What a gift code gives.</summary>
public enum CodeType
{
    coins,
}
