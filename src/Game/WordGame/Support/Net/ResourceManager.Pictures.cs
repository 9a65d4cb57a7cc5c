namespace Qorvel.WordGame.Support.Net;

public sealed partial class ResourceManager
{
    private const string MapScene = "Map";
    private const int MostPicturesOnMap = 30;
    private const float ClearingSeconds = 60;

    private readonly Dictionary<string, Sprite> _textures = [];
    private float _sinceClearing;

    /// <param name="callback">
    /// Gets the address and its picture; at once when that is in memory, and never when there is none.
    /// </param>
    public void LoadTexture(string url, Action<string, Sprite>? callback, int width, int height, bool useCached)
    {
        if (_textures.TryGetValue(url, out var held))
            Deliver(held);
        else
            Run(XUtils.LoadPicture(url, Deliver, width, height, useCached));

        void Deliver(Sprite picture)
        {
            _textures.TryAdd(url, picture);
            World.Guard(() => callback?.Invoke(url, picture));
        }
    }

    // Scrolling the map keeps asking for new pictures, so there they are let go of from time to time.
    protected override void OnUpdate()
    {
        if (World.Scenes.ActiveName != MapScene)
            return;

        if (_sinceClearing > ClearingSeconds || _textures.Count > MostPicturesOnMap)
        {
            _textures.Clear();
            CUtils.ClearMemory();
            _sinceClearing = 0;
        }

        _sinceClearing += World.Clock.Delta;
    }
}
