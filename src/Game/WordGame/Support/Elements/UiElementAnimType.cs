/*
 * Decides whether an ElementAnim calls the move or the fade methods.
 */
namespace Qorvel.WordGame.Support.Elements;

public enum UiElementAnimType
{
    Move,
    Fade,
}
