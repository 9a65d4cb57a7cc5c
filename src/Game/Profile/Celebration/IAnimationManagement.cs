namespace Qorvel.Profile;

public interface IAnimationManagement
{
    /// <summary>Dims the game ahead of the level end popup; the screen stack lifts that when its last screen closes.</summary>
    void PlayBlackBackGround();
}
