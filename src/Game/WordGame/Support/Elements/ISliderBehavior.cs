/*
 * Gives ElementAnim the motions it calls when a panel comes or goes.
 */
namespace Qorvel.WordGame.Support.Elements;

public interface ISliderBehavior
{
    void MoveIn();

    void MoveOut();

    void FadeIn();

    void FadeOut();
}
