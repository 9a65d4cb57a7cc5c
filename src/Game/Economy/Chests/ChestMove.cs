namespace Qorvel.Quenlo.UI;

/// <summary>What either chest can do, in the order of its animations.</summary>
public enum ChestMove
{
    Fall,
    Breathe,
    Hop,
    Rattle,
    Wobble,
    Peek,
    Gulp,
    Gleam,
    OpenFirst,
    OpenItem,
}
