namespace Qorvel.Screens.InGame;

/// <summary>Takes the taps on the example score of the how-to-play pages.</summary>
public sealed class HowToPlayLogic : Component
{
    /// <summary>Does nothing: the score there is only an illustration.</summary>
    public void ScoreClick() { }
}
