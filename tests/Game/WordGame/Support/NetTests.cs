/*
 * Runs the download, configuration, bundle and reporting clients against a stub server that takes
 * the place of the game's backend link. A test first prepares the replies by path, then starts its
 * requests and steps game time until they have come back. Callbacks write to _answers, and the
 * stub records what it receives, so a test can compare both what the game was told and what was
 * sent. The constructor has to put the stub in place and allow downloads before a test body runs.
 */
using System.Text;
using System.Text.Json;
using Qorvel.WordGame.Support.Clients;
using Qorvel.WordGame.Support.Net;
using SkiaSharp;

namespace Qorvel.Game.Tests.WordGame.Support;

public sealed class NetTests : SupportScenario
{
    private readonly StubServer _server = new();
    private readonly List<string> _answers = [];

    public NetTests()
    {
        // These frames pass before the stub is in place, so that what the game does as it starts
        // does not add to the request counts checked below.
        Game.Frames(3);
        Game.World.Provide<IBackendLink>(_server);
        AppFacade.Instance.AllowsDownloads = true;
    }

    private static DownLoadManager Downloads => AppFacade.Instance.GetDownloadManager()!;
    private static ResourceManager Resources => AppFacade.Instance.GetResourceManager()!;

    public override void Dispose()
    {
        _server.Dispose();
        base.Dispose();
    }

    [Fact]
    public void APlainFetchAnswersOnlyWithABody()
    {
        _server.Answer("full", "text");
        _server.Answer("empty", "");
        var client = Show(new ConnectServer());
        // The fetches are queued here, not started; it is DownNext that takes them from the queue.
        foreach (var path in new[] { "missing", "empty", "full" })
            Downloads.transactionsQueue.Enqueue(client.GetDataFromServer(_server.Url + path, _answers.Add));

        // While the manager is marked busy, DownNext must leave the queue as it is.
        Downloads.isBusy = true;
        Downloads.DownNext();
        Assert.Equal(3, Downloads.transactionsQueue.Count);

        Downloads.isBusy = false;
        // One call more than there are entries, which must not add an answer. The missing path and
        // the empty body give no callback, so "text" stands alone.
        for (var call = 0; call < 4; call++)
            Downloads.DownNext();
        Game.Wait(0.2f);
        Assert.Equal(["text"], _answers);
    }

    [Fact]
    public void ConfigurationRequestsAnswerUnlessTheRequesterIsGoneAndTheMainFlowSendsNone()
    {
        _server.Answer("api/Lexivane/checkCurTime", """{"code":"200","data":{"time":"1800000000"}}""");
        _server.Answer("api/Lexivane/initConfig", "config");
        var gone = new SceneObject();
        new ConfigLoadUtils(gone).PostServerConfig(WWWFormUtils.GetActivityForm(), Note);
        // The request has gone out and is the first one recorded, but its callback must not run
        // once the requesting object is destroyed.
        gone.Destroy();
        Game.Wait(0.2f);
        new ConfigLoadUtils(Downloads).GetServerConfigWithTimeOut(WordGameSettings.ActivityConfigUrl, Note, 0.5f);
        Game.Wait(0.2f);
        // The server sends its time as text. Turning it into a date and back to a time stamp has
        // to give the same number.
        XUtils.GetWebDateTime(time => _answers.Add(XUtils.ConvertTimeToTimeStamp(time)), _answers.Add);
        Game.Wait(0.2f);
        // With downloads off, the callback reports failure with an empty text and nothing is sent,
        // which keeps the count at three.
        AppFacade.Instance.AllowsDownloads = false;
        new ConfigLoadUtils(Resources).PostServerConfig(WWWFormUtils.GetMainForm(), Note);
        Game.Wait(0.2f);

        Assert.Equal(["True config", "1800000000", "False "], _answers);
        Assert.Equal(3, _server.Requests.Count);
        Assert.Equal("appid=com.Qorvel.Wendrel&platform=android&ver=11", _server.Requests.First().Body);

        void Note(bool success, string text) => _answers.Add($"{success} {text}");
    }

    [Fact]
    public void ASilentServerTimesOut()
    {
        // A null reply makes the stub keep silent, so nothing but the half-second limit can end
        // the request, with 503.
        _server.Answers["silent"] = null;
        Downloads.GetStringWithTimeOut("silent", null, _answers.Add, 0.5f);

        // The driver's own frames would wait for the request.
        for (var frame = 0; frame < 60; frame++)
            Game.World.Step();

        Assert.Equal(["503"], _answers);
    }

    [Fact]
    public void AnAnswerThatComesAsTheTimeRunsOutIsTooLate()
    {
        _server.Answer("quick", "text");
        // The same reply meets two limits: 0.06 seconds runs out before it is delivered, 0.5 does
        // not. The full second of waiting would also reveal a late second answer to the first
        // request.
        foreach (var timeout in new[] { 0.06f, 0.5f })
            Downloads.GetStringWithTimeOut("quick", (text, _) => _answers.Add(text), _answers.Add, timeout);
        Game.Wait(1);

        // Sorted, because the order in which the two requests finish is not part of the rule.
        Assert.Equal(["503", "text"], _answers.Order());
    }

    [Theory]
    [InlineData("known", true)]
    [InlineData("unknown", false)]
    public void ASignedPostSucceedsOnlyWhenTheServerAcceptsIt(string path, bool expected)
    {
        // An empty body is enough here, unlike in a plain fetch: acceptance depends on the request
        // succeeding, not on its content.
        _server.Answer("known", "");
        bool? accepted = null;
        Downloads.WebRequestPostString(path, "a=1", success => accepted = success);
        Game.Wait(0.2f);

        var (headers, body) = Assert.Single(_server.Requests);
        Assert.Equal((expected, "a=1"), (accepted, body));
        // The signature is an MD5 over a fixed prefix, the signing key and the time. The time is
        // read back from the sent header, since it is chosen at the moment of sending.
        Assert.Equal(XUtils.GetMD5($"100011.0.5{Game.World.Settings["WordGame:SigningKey"]}{headers["time"]}"), headers["sign"]);
    }

    [Fact]
    public void EachAddressHasACacheFileOfItsOwnAwayFromTheRecords()
    {
        // The three share a file name and differ in folder or query, so a cache keyed by file name
        // alone would mix them up.
        string[] paths = ["a/PGD.bin", "b/PGD.bin", "b/PGD.bin?v=2"];
        Array.ForEach(paths, path => _server.Answer(path, path));
        // The second round must come from the cache, which keeps the requests at three. The file
        // address is no download and has to end in the error callback.
        foreach (var path in paths.Concat(paths).Append("file:///etc/hostname"))
        {
            Downloads.GetBytes(path, bytes => _answers.Add(Encoding.UTF8.GetString(bytes)), useCached: true,
                _ => _answers.Add("error"));
            Game.Wait(0.1f);
        }

        Assert.Equal([.. paths, .. paths, "error"], _answers);
        Assert.Equal(3, _server.Requests.Count);
        // Encoded parent steps in an address must not lead out of the downloads folder.
        Assert.Equal(Game.World.Folder.PathOf("downloads"),
            Path.GetDirectoryName(Downloads.GetLocalPath("http://x/..%2F..%2Fa")));
        // The result tells whether a file was there to delete: true the first time, false the
        // second.
        Assert.Equal((true, false), (Downloads.DelLocalFile(paths[0]), Downloads.DelLocalFile(paths[0])));
    }

    [Fact]
    public void APictureFallsBackToItsFileWhenTheServerSendsSomethingElse()
    {
        using var picture = new SKBitmap(3, 2);
        // A real picture 3 pixels wide, then a web page, then no bytes. The first round leaves a
        // file behind, and the later two must fall back to it, so the width is 3 each time.
        foreach (var answer in new[] { picture.Encode(SKEncodedImageFormat.Png, 100).ToArray(), "<html>"u8.ToArray(), [] })
        {
            _server.Answers["photo"] = answer;
            // Drops what is already loaded, so the next round cannot be answered from memory.
            Resources.Release();
            Resources.LoadTexture("photo", (_, sprite) => _answers.Add($"{sprite.Size.X}"), 120, 120, useCached: false);
            Game.Wait(0.1f);
        }

        Assert.Equal(["3", "3", "3"], _answers);
    }

    [Fact]
    public void BundlesOpenOnceEvenInACircleAndNamesStayInsideTheirFolder()
    {
        var folder = Game.World.Folder;
        folder.WriteText("packed/a.bundle", """{"coin":"icons/coin"}""");
        folder.WriteText("outside.bundle", "{}");
        // The two bundles depend on each other, so loading has to notice a bundle it has already
        // begun. No file is written for b.bundle, and a.bundle must open all the same.
        var manifest = new AssetBundleManifest { Bundles = { ["a.bundle"] = ["b.bundle"], ["b.bundle"] = ["a.bundle"] } };

        var bundle = Resources.LoadAssetBundle(manifest, folder.PathOf("packed"), "a");

        Assert.Equal(IconArt("coin"), bundle!.LoadAsset<Sprite>("coin"));
        // "a" and "a.bundle" name the same bundle, and the second load returns the instance that
        // is already open.
        Assert.Same(bundle, Resources.LoadAssetBundle(manifest, folder.PathOf("packed"), "a.bundle"));
        // The file exists one folder up, so null here means that the name was refused and not that
        // nothing was found.
        Assert.Null(Resources.LoadAssetBundle(manifest, folder.PathOf("packed"), "../outside"));
    }

    [Fact]
    public void AnOnlineBundleIsDownloadedOnceForEachVersion()
    {
        _server.Answer("bundles/Android/online/8/news.bundle", """{"title":"Hello","count":[1]}""");
        // "News" is looked up in lower case. The first two assets share version 1 and one
        // download, and version 2 causes another, hence two requests for three loads.
        foreach (var (asset, version) in new[] { ("title", 1), ("count", 1), ("absent", 2) })
        {
            Resources.LoadOnlineAsset<string>("News", asset, version, _answers.Add, _answers.Add);
            Game.Wait(0.1f);
        }

        Assert.Equal(["Hello", "request asset is not T type!", "request asset is null!"], _answers);
        Assert.Equal(2, _server.Requests.Count);
    }

    /// <summary>
    /// Code 200 with data credits its number; 200 without data and the unknown code 1 each give a
    /// fixed text. Code 400 passes on the server's own message. The last reply is not JSON, and the
    /// parser's error becomes the answer, so just a part of it is compared.
    /// </summary>
    [Theory]
    [InlineData("""{"code":200,"data":{"number":40}}""", "40")]
    [InlineData("""{"code":200}""", "respone data is null")]
    [InlineData("""{"code":400,"message":"used"}""", "used")]
    [InlineData("""{"code":1}""", "respone is null")]
    [InlineData("<html>broken</html>", "invalid start")]
    public void AGiftCodeIsSentAsDataAndEveryReplyEndsTheWait(string reply, string expected)
    {
        // The quotes would close the string and add a money field if the request were pasted
        // together as text. Reading the same code back shows that it was sent as one value.
        const string Code = "x\",\"money\":\"9";
        _server.Answer("words/insert/checkCode", reply);
        var mail = Show(new EmailGatherManager { wait = (WaitDialog?)DialogController.instance!.GetDialog(DialogType.Wait) });
        mail.UserEmail = "a@example.org";

        mail.GetCodeGift(Code, (_, coins) => _answers.Add($"{coins}"), _answers.Add);
        // The wait dialog stands as soon as the request is made, and has to be gone after any of
        // the replies.
        Assert.True(DialogController.instance.IsDialogShowing(DialogType.Wait));
        Game.Wait(0.2f);

        Assert.Contains(expected, Assert.Single(_answers));
        Assert.Equal(Code, LastRow().GetProperty("bonuscode").GetString());
        Assert.False(DialogController.instance.IsDialogShowing());
    }

    [Fact]
    public void ACommentIsPostedWithItsRating()
    {
        PassTheFirstLevelsGuide();
        DialogController.instance!.ShowDialog(DialogType.Comment,
            new DialogParams().putExtraInt(CommentDialog.StarsParameter, 3));
        Game.TapWhenReady("CommentField");
        Game.Type("عالی");
        Game.Tap("SendButton");
        Game.Wait(0.2f);

        // The rating goes in as a number and is sent as text, and the Persian comment must survive
        // the form encoding.
        Assert.Equal(("3", "عالی"), (LastRow().GetProperty("rate").GetString(), LastRow().GetProperty("comment").GetString()));
        Assert.False(DialogController.instance.IsDialogShowing());
    }

    [Fact]
    public void WordReportSettingsKeepTheDefaultsThatAReplyLeavesOut()
    {
        // The reply names one setting of two, so the other must still hold the default it had
        // before the request.
        _server.Answer("api/Lexivane/getListWordInit", """{"code":200,"data":{"ReportWordlist":false}}""");
        new ServerConfigLoadUtils().GetReportWordConfig(success => _answers.Add($"{success}"));
        Game.Wait(0.2f);

        Assert.Equal(["True"], _answers);
        Assert.Equal((false, "1,2|3,4|5,6"), (Data.ReportWordData.ReportWordlist, Data.ReportWordData.ReportWordlistAbslevel));
    }

    [Fact]
    public void AnAddressIsKeptAndUploadedAndReportedAtTheNextStart()
    {
        const string Address = "a\"b@example.org";
        var mail = Show(new EmailGatherManager());
        // Null is refused and sends nothing, so the single request below belongs to the valid
        // address.
        Assert.Equal((false, true), (mail.SetUserEmail(null), mail.SetUserEmail(Address)));
        Game.Wait(0.2f);
        Assert.Single(_server.Requests);

        // A new manager plays the part of the next start: it finds the stored address and sends it
        // again without being told.
        Show(new EmailGatherManager());
        Game.Wait(0.2f);
        Assert.Equal((2, Address), (_server.Requests.Count, LastRow().GetProperty("email").GetString()));
    }

    /// <summary>
    /// Reports travel as a form whose row field holds JSON text, so the body is decoded twice. At
    /// least one request must have arrived, or Last throws.
    /// </summary>
    private JsonElement LastRow() =>
        JsonDocument.Parse(System.Web.HttpUtility.ParseQueryString(_server.Requests.Last().Body)["row"]!).RootElement;
}
