namespace Qorvel.Analytic;

/// <summary>What an event can carry: player level, level number, coins and an amount.</summary>
public enum Parameters
{
    PLvl,
    LvlNum,
    PCin,
    Amnt,
}
