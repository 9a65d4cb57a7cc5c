using System.Text;

namespace Qorvel.Server.Tests.Http;

// Anyone may sign an upload, since the keys ship with the game: strangers post uploads far larger than any game sends.
public sealed partial class LoadTests
{
    private const int HugeUploaders = 10, MaxHugeUploads = 400, HugeUploadResults = 7_000;

    private int _hugeUploads;

    private Task<Device[]> PrepareHugeUploadsAsync() => Task.WhenAll(Enumerable.Range(0, HugeUploaders).Select(_ => GuestAsync()));

    /// <summary>Posts uploads of some 730 KB, each refused before the rest of it is read, until the others end.</summary>
    private Task UploadHugeAsync(Device[] uploaders, Task playing) => Task.WhenAll(uploaders.Select(async uploader =>
    {
        var result = new LevelMetaData(850, 0, DateTimeOffset.UnixEpoch);
        result.SetEndLevelData(DateTimeOffset.UnixEpoch.AddMinutes(5), uint.MaxValue);
        var body = Encoding.UTF8.GetBytes(WireJson.Write(new PlayerServerData
        {
            PlayerId = uploader.Id,
            LevelIndex = 2,
            LevelsMeta = [.. Enumerable.Repeat(result, HugeUploadResults)],
        }));
        // Signed once, so that the stranger's own work takes no processor from the server in this process.
        var signature = ("Authorization", HashUtillity.Sign(Keys.GetValidationCode(uploader.Id), body));
        while (!playing.IsCompleted && Interlocked.Increment(ref _hugeUploads) <= MaxHugeUploads)
        {
            try
            {
                Assert.Equal(413, (await uploader.SendAsync("GameData/SyncGameData/{token}", body, signature)).Status);
            }
            catch (HttpRequestException)
            {
                // The server has closed the connection rather than read the rest of the body.
            }
        }
    }));
}
