namespace Qorvel.WordGame.Play.Library;

public sealed class WordData : IData
{
    public ClassicWordLib wordLib => field ??= CUtils.GetWordLibWithLanguage();
    public ClassicWordLib? AttatchWordLib { get; set; }

    public void Initilize() { }
}
