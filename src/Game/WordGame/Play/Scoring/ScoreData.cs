namespace Qorvel.WordGame.Play.Scoring;

public sealed class ScoreData : IData
{
    public void Initilize() { }
}
