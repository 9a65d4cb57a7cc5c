namespace Qorvel.WordGame.Play.Library;

/// <summary>Holds the word library, which is loaded on first use.</summary>
public sealed class WordData : IData
{
    public ClassicWordLib wordLib
    {
        get => field ??= CUtils.GetWordLibWithLanguage();
        set;
    }

    /// <summary>A second library, of harder levels.</summary>
    public ClassicWordLib? AttatchWordLib { get; set; }

    public void Initilize() { }
}
