namespace Qorvel.Profile;

/// <summary>Hint kinds. The profile keeps a count and a lock for the first four.</summary>
public enum EPowerUpType
{
    /// <summary>The normal hint.</summary>
    Powerup1,

    /// <summary>The specific hint.</summary>
    Powerup2,

    /// <summary>The multi hint.</summary>
    Powerup3,
    Powerup4,
    PowerUp1_30Min,
    PowerUp2_40Min,
}
