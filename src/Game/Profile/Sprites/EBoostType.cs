namespace Qorvel.Profile;

/// <summary>What a level can be started with.</summary>
public enum EBoostType
{
    Rocket,
    Bomb,
    Cube,
}
