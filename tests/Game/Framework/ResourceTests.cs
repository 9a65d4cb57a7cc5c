/*
 * Checks loading from bundles, object pools and bundle downloads against a small set of packed
 * files. Packed supplies the files and Opened loads the bundles, which has to happen before an
 * asset is asked for. The pool tests take their config from the same bundle, and the batch tests
 * use TwoFrameDownload so that progress can be worked out frame by frame.
 */
using Qorvel.Framework.Pooling;
using Qorvel.Framework.ResourceManagement.Bundles;

namespace Qorvel.Game.Tests.Framework;

public sealed class ResourceTests
{
    /// <summary>
    /// The manifest names "lost" but no file belongs to it, so opening the bundles leaves one
    /// complaint. Both pools hold one Dot; Growing may extend and asks not to be filled at startup.
    /// </summary>
    private static Bench Packed() => new(
        ("bundles/android/android.json", """["things", "lost"]"""),
        ("bundles/android/things/Dot.json", "{}"),
        ("bundles/android/things/Pools.json", """
            { "_keys": ["Fixed", "Growing"], "_values": [
                { "bundle": "things", "asset": "Dot", "count": 1 },
                { "bundle": "things", "asset": "Dot", "count": 1, "isAutoExtend": true, "dontInstantiateAtStartup": true } ] }
            """));

    [Fact]
    public void AssetsLoadAtOnceOrLaterAndEachMissIsToldItsOwnWay()
    {
        using var bench = Packed();
        var resources = Opened(bench);
        Assert.Contains("lost", Assert.Single(bench.Complaints));

        Assert.NotNull(resources.LoadAsset<SceneTemplate>("things", "Dot"));
        Assert.False(resources.LoadAssetAsync<SceneTemplate>("things", "Dot").IsCompleted);
        Assert.NotNull(bench.ResultOf(resources.LoadAssetAsync<SceneTemplate>("things", "Dot")));
        // A miss in "lost" and one through StartLoadAssetAsync are silent: the complaint from
        // opening is still the only one two lines on.
        Assert.Null(resources.LoadAsset<string>("lost", "Dot"));
        Assert.Null(bench.ResultOf(resources.StartLoadAssetAsync<string>("things", "None")!));
        Assert.Single(bench.Complaints);

        // Bundle names are case-sensitive, so "Things" is unknown although "things" is loaded.
        Assert.Equal(0, bench.Finish(resources.LoadAssetAsync<string>("Things", "Dot")));
        Assert.EndsWith("Bundle(<b>Things</b>) dose not exist in loaded bundles list.", bench.Complaints[^1]);
        Assert.Null(resources.LoadAsset<SceneTemplate>("things", "Pools"));
        Assert.EndsWith(" Loading asset(<b>Pools</b>) from bundle(<b>things</b>) <b>failed</b>!", bench.Complaints[^1]);
        Assert.Null(bench.ResultOf(resources.LoadAssetAsync<string>("things", "None")));
        // A pattern is used because the message carries a time that differs on each run.
        Assert.Matches(
            @"^<b><color=yellow>.*\| <color=yellow>[\d :-]+</color> \|.* None does not exist in things!", bench.Complaints[^1]);
    }

    [Fact]
    public void APoolHandsOutFreeObjectsAndGrowsOnlyIfAllowed()
    {
        using var bench = Packed();
        var pool = new FObjectsPool();
        Assert.Null(pool.GetObject("Fixed"));
        Assert.Equal(2, bench.Complaints.Length);
        pool.Config = Opened(bench).LoadAsset<FSObjectsPoolConfig>("things", "Pools");

        var only = pool.GetObject<Image>("Fixed")!;
        Assert.Null(pool.GetObject("Fixed"));
        // Hiding the object frees it. The left argument is evaluated first, so it is hidden before
        // the pool is asked again.
        Assert.Same(only.Hidden().Owner, pool.GetObject("Fixed"));

        // The destroyed object goes with the next frame, after which the pool has to hand out a
        // live one.
        pool.GetObject("Growing")!.Destroy();
        bench.Frames(1);
        Assert.True(pool.GetObject("Growing")!.IsActiveInScene);
        Assert.Null(pool.GetObject("Unknown"));
    }

    [Theory]
    [InlineData(0, "0 1 done ", 1)]
    [InlineData(1, "1 done ", 1)]
    [InlineData(2, "2 3 done 1 2 ", 2)]
    public void EachWayOfFillingReportsItsProgress(int way, string expected, int made)
    {
        using var bench = Packed();
        var pool = new FObjectsPool { Config = Opened(bench).LoadAsset<FSObjectsPoolConfig>("things", "Pools") };
        var reports = "";
        pool.AddListenerToLoadProcess((isDone, _, index, _) => reports += isDone ? "done " : $"{index} ");

        // Picks one of three ways and calls just that one. The first two leave one Image in the
        // scene, StartPooling2 leaves two.
        new[] { pool.StartPooling, () => pool.StartPoolingAsync().Forget(), pool.StartPooling2 }[way]();
        bench.Frames(5);

        Assert.Equal(expected, reports);
        Assert.Equal(made, bench.World.Scenes.FindAll<Image>(includeInactive: true).Count);
    }

    [Fact]
    public void SavedMetadataIsComparedWithTheServers()
    {
        using var bench = Packed();
        // The server is at version 2 and 1.5 is saved below, so the check reports a new version.
        // Before saving there is nothing to load.
        var bundles = new FBundlesManagement { ServerMetaData = new(2) };
        var manifest = bench.World.Assets.OpenManifest(FBundlesManagement.ManifestAddress);
        Assert.False(bundles.LoadLocalMetadata());

        Assert.True(FBundlesManagement.GetAllAssetsFromManifest(manifest, out var names, out var hashes));
        Assert.True(FBundlesManagement.SaveLocalMetadata(new(1.5f, names, hashes)) && bundles.LoadLocalMetadata());

        Assert.True(bundles.GetLocalMetadata(out var loaded));
        Assert.Equal(hashes, loaded.BundlesHashes);
        Assert.Equal(FBundlesManagement.EBundleVersionState.NewVersion, bundles.CheckForUpdate());
    }

    [Fact]
    public void ABatchRunsNoMoreDownloadsAtOnceThanAllowed()
    {
        using var bench = Packed();
        var bundles = new FBundlesManagement();
        var downloads = "abcd".ToDictionary(name => $"{name}", IBundleDownload (_) => new TwoFrameDownload());
        List<float> progress = [];

        bench.Finish(Wait.For(bundles.BatchDownload(downloads, 2, progress.Add)).AsTask());

        // Two downloads of two frames each run side by side, so a frame adds 2 × 0.5 / 4 = 0.25.
        // All four at once would give 0, 0.5, 1.
        Assert.Equal([0, 0.25f, 0.5f, 0.75f, 1], progress);
        Assert.Equal(4, bundles.FinishedDownloadRequests.Count);
    }

    /// <summary>
    /// A limit of 0 still runs one download at a time: for two of them a frame adds 0.5 / 2 = 0.25.
    /// An empty batch reports 1 once and ends.
    /// </summary>
    [Theory]
    [InlineData("", new[] { 1f })]
    [InlineData("ab", new[] { 0, 0.25f, 0.5f, 0.75f, 1 })]
    public void ABatchWithoutALimitRunsOneAtATimeAndEnds(string names, float[] expected)
    {
        using var bench = Packed();
        var downloads = names.ToDictionary(name => $"{name}", IBundleDownload (_) => new TwoFrameDownload());
        List<float> progress = [];

        bench.Finish(Wait.For(new FBundlesManagement().BatchDownload(downloads, 0, progress.Add)).AsTask());

        Assert.Equal(expected, progress);
    }

    private static FResourceManagement Opened(Bench bench)
    {
        var resources = new FResourceManagement();
        bench.Finish(resources.WaitForLoadingBoundles());
        return resources;
    }

    private sealed class TwoFrameDownload : IBundleDownload
    {
        private long _startFrame;

        public bool IsDone => Progress == 1;

        /// <summary>
        /// Started at frame 10, it gives 0, then 0.5 at frame 11 and 1 at frame 12. The cap keeps
        /// it at exactly 1, which IsDone compares with.
        /// </summary>
        public float Progress => Math.Min(1, (World.Current.Clock.Frame - _startFrame) / 2f);

        public void Start() => _startFrame = World.Current.Clock.Frame;
    }
}
