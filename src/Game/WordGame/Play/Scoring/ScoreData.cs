namespace Qorvel.WordGame.Play.Scoring;

public sealed class ScoreData : IData
{
    public int PlayerScore { get; set; }
    public int All_PlayerScore { get; set; }

    public void Initilize() { }
}
