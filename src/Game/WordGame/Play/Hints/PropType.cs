/*
 * Separates the queues of timed sales; stored sales carry these values, so changing them may
 * misread old saves.
 */
namespace Qorvel.WordGame.Play.Hints;

public enum PropType
{
    normalHint,
    specificHint,
    multiHint,
    Bee,
}
