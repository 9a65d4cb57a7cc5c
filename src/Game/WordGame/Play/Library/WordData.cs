namespace Qorvel.WordGame.Play.Library;

public sealed class WordData : IData
{
    public void Initilize() { }
}
