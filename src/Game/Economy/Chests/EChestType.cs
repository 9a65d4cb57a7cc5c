namespace Qorvel.Quenlo.UI;

public enum EChestType
{
    /// <summary>The chest of every tenth level.</summary>
    QUIBBA = 0,
    STAR = 1,
}
