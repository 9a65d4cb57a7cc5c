/*
 * Lets a caller switch the owner off without destroying it.
 */
namespace Qorvel.WordGame.Play.Stage;

public sealed class EndGameParticle : Component
{
    public void DeActive() => Owner.IsActive = false;
}
