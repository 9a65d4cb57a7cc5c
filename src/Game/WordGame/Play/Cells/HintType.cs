/*
 * Tells a cell which kind of hint revealed it; None is the default.
 */
namespace Qorvel.WordGame.Play.Cells;

public enum HintType { None, NormalHint, SpecificHint, MultiHint }
