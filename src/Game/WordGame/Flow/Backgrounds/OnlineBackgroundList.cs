namespace Qorvel.WordGame.Flow.Backgrounds;

/// <summary>Where each named background's picture is. A lookup without a match gives the empty text.</summary>
public sealed class OnlineBackgroundList
{
    public List<OnlineBackgroundData> data { get; init; } = [];
    public int code { get; init; }

    public string GetUrlByBackgroundName(string name) => data.Find(entry => entry.name == name)?.url ?? "";

    public string GetNameByBackgroundUrl(string url) => data.Find(entry => entry.url == url)?.name ?? "";
}
