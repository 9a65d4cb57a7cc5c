/*
 * Pins down the behaviour of the small helpers that the word game leans on: stored values, text
 * and time formats, screen shapes, random draws, pools, singletons, the settings panel, timers and
 * the cipher. xUnit builds the class anew for each test case, so each one gets its own Driver,
 * started without the game itself, and disposes of it afterwards. Tests that need scene objects
 * add them to that driver's world and step its frames by hand.
 */
using System.Globalization;
using Qorvel.Playtest.Driving;
using Qorvel.Tests.Shared;
using Qorvel.WordGame.Support.Net;
using Qorvel.WordGame.Support.Notices;
using Qorvel.WordGame.Support.Settings;
using Toast = Qorvel.WordGame.Support.Notices.Toast;

namespace Qorvel.Game.Tests.WordGame.Support;

public sealed class UtilityTests : IDisposable
{
    private readonly Driver _game = Driver.Start(new() { StartsGame = false });

    public void Dispose() => _game.Dispose();

    [Fact]
    public void StoredValuesIgnoreTheSystemLanguageAndDamageGivesTheDefault()
    {
        // Values are written under a Persian culture and read back under the machine's own, so a
        // culture-bound number or date format would show up as a wrong value or a default.
        var (own, moment) = (CultureInfo.CurrentCulture, new DateTime(2027, 3, 21, 13, 5, 9));
        CultureInfo.CurrentCulture = UnusualCultures.Named("fa-IR");
        UPlayerPrefs.SetDouble("double", 0.1);
        UPlayerPrefs.SetDate("date", moment);
        // The stored value starts from its default of 1 and is changed by 0.5, hence the 1.5 read
        // below.
        new StoredValue<float>("float", 1).ChangeValue(0.5f);
        CultureInfo.CurrentCulture = own;
        UPlayerPrefs.SetString("damaged", "{oops");

        Assert.Equal((0.1, moment), (UPlayerPrefs.GetDouble("double"), UPlayerPrefs.GetDate("date", default)));
        Assert.Equal(1.5f, CUtils.GetFloatPlayerPrefs("float", 0));
        Assert.Equal((5, moment), (UPlayerPrefs.GetDouble("damaged", 5), UPlayerPrefs.GetDate("damaged", moment)));
        // For lists, damage and absence differ: damaged text gives an empty list, a missing key
        // gives null.
        Assert.Empty(XUtils.GetPlayerDataPlayerPrefs<List<int>>("damaged")!);
        Assert.Null(XUtils.GetPlayerDataPlayerPrefs<List<int>>("absent"));
        CUtils.Encrypted.SetString("damaged", "{oops");
        Assert.Empty(CUtils.GetPlayerDataPlayerPrefs<List<int>>("damaged")!);
        Assert.Null(CUtils.GetPlayerDataPlayerPrefs<List<int>>("absent"));
        Assert.Equal((moment, 7), (CUtils.ConvertTime("no date", moment), CUtils.GetIntPlayerPrefs("damaged", 7)));
    }

    [Fact]
    public void PlainFlagsAndFractionsReadAsTheyWereWritten()
    {
        UPlayerPrefs.SetInt("two", 2);
        UPlayerPrefs.SetString("blank", "");
        UPlayerPrefs.DeleteKey("absent");

        // Only the absent key takes the default; a stored 2 reads as false. HasKey is evaluated
        // last, so it also shows that reading with a default does not create the key.
        Assert.Equal((false, true, false), (UPlayerPrefs.GetBool("two", true), UPlayerPrefs.GetBool("absent", true),
            UPlayerPrefs.HasKey("absent")));
        // A blank text counts as a stored zero, not as a missing value, so the default of 5 is
        // passed over.
        Assert.Equal((0, 5, 0), (UPlayerPrefs.GetDouble("blank", 5), UPlayerPrefs.GetDouble("absent", 5), UPlayerPrefs.GetFloat("blank")));
    }

    [Fact]
    public void TextsAreSplitEscapedAndFormatted()
    {
        // Pieces are upper-cased, and empty or blank ones are dropped, but the space before a kept
        // letter stays.
        Assert.Equal(["A", " B", "C"], XUtils.BuildListFromString<string>("a| b|| |c|"));
        Assert.Equal([1, 2, 3], XUtils.BuildListFromString<int>("1, 2,3", ','));
        Assert.Equal((@"\u067e", "پa"), (XUtils.String2Unicode("پ"), XUtils.UnicodeToString(XUtils.StringToUnicode("پa"))));
        // The hash is 31 times the running value plus the next character: 97 * 31 + 98 = 3105. It
        // has to be the same on every run, unlike string.GetHashCode.
        Assert.Equal(3105, "ab".GetCrossPlatformHashCode());
        // Zeros separate the groups, and two in a row leave no empty group between them.
        Assert.Equal([[1], [3, 4]], CUtils.Split([0, 1, 0, 0, 3, 4], item => item == 0));
        // A negative span is shown as zero, 3661 seconds as one hour, one minute and one second,
        // and a full day as an empty text.
        Assert.Equal(["00:00:00", "01:01:01", ""],
            new[] { -1, 3661, 86400 }.Select(s => CUtils.GetFormatTime(TimeSpan.FromSeconds(s))));
        Assert.Equal((Color.Rgb(0xFF0000), Color.Rgb(0x8BA0EF)), (CUtils.ConvertColor("FF0000"), CUtils.ConvertColor("")));
        // Ten digits are taken as seconds and thirteen as milliseconds, so both texts name the
        // same moment.
        Assert.Equal(XUtils.ConvertTimeStampToTime("1800000000"), XUtils.ConvertTimeStampToTime("1800000000000"));
        Assert.Equal("1800000000", XUtils.ConvertTimeToTimeStamp(CUtils.UnixToDateTime("1800000000")));
        // Halfway between the points is (2, 0); the last argument lifts it by 3.
        Assert.Equal(new Vector2(2, 3), CUtils.GetMiddlePoint(Vector2.Zero, new Vector2(4, 0), 3));
    }

    /// <summary>
    /// The heights are about 2.17, 2, 1.78 and 1.33 times the widths. In these rows a screen is
    /// either special or needs its word region adjusted, not both, and the iPad shape also needs
    /// the adjustment.
    /// </summary>
    [Theory]
    [InlineData(1125, 2436, true, true, false, false)]
    [InlineData(1080, 2160, false, true, false, false)]
    [InlineData(1080, 1920, false, false, true, false)]
    [InlineData(1536, 2048, false, false, true, true)]
    public void ScreensAreToldApartByTheirSizeAndShape(int width, int height, bool iphoneX, bool special, bool adjust, bool ipad)
    {
        var screen = new Vector2(width, height);

        Assert.Equal((iphoneX, special), (CUtils.IsIphoneX(screen), CUtils.IsSpecialScreen(screen)));
        Assert.Equal((adjust, ipad), (CUtils.NeedAdjustWordRegion(screen), CUtils.IsIpad(screen)));
    }

    /// <summary>
    /// The edges lie at -300 and 1380, the latter being a width of 1080 plus the padding. Despite
    /// its name, IsOutOfScreen is expected to return true for the points inside them.
    /// </summary>
    [Theory]
    [InlineData(-299, true)]
    [InlineData(-301, false)]
    [InlineData(1379, true)]
    [InlineData(1381, false)]
    public void APointCountsAsOnTheScreenWithinThePadding(float x, bool inside) =>
        Assert.Equal(inside, XUtils.IsOutOfScreen(Viewport.ScreenToWorld(new Vector2(x, 960)), 300));

    [Fact]
    public void DrawsReachEveryOutcomeThatHasAShareAndNoOther()
    {
        // The first two of three items settle the whole order, so the six numbers stand for the
        // six permutations.
        var orders = Draws(() =>
        {
            List<int> list = [1, 2, 3];
            list.Shuffle();
            return list[0] * 10 + list[1];
        });

        Assert.Equal([12, 13, 21, 23, 31, 32], orders);
        Assert.Equal([0, 2], Draws(() => CUtils.ChooseRandomWithProbs([1, 0, 3, 0])));
        Assert.Equal([1, 2], Draws(() => XUtils.RandByPercent(["0%", "70%", "30%"])));

        // With 200 draws, a possible outcome is missed so rarely that a gap points to the draw
        // itself. The results are sorted so that the comparison does not depend on luck.
        static IEnumerable<int> Draws(Func<int> draw) => Enumerable.Range(0, 200).Select(_ => draw()).Distinct().Order();
    }

    [Fact]
    public void PoolsHandOutTheOldestAndTheTilePoolKeepsFive()
    {
        var (made, reset) = (0, new List<int>());
        var pool = new SimpleObjectPool<int>(() => ++made, reset.Add, 1);
        // One object, 1, is made in advance, so the recycled 9 queues behind it and a new one, 2,
        // is made only when both are gone. Reset runs on recycling, not on allocation.
        pool.Recycle(9);
        var tiles = _game.World.Scenes.Add(new ItemPool(() => new SceneObject()));
        // ToList takes all seven cells before the first is returned; otherwise one cell could go
        // round seven times and the limit would not be reached.
        Enumerable.Range(0, 7).Select(_ => tiles.GetPreCell()).ToList().ForEach(tiles.ReturnPreCell);
        _game.Frames(1);

        Assert.Equal([1, 9, 2], [pool.Allocate(), pool.Allocate(), pool.Allocate()]);
        Assert.Equal([9], reset);
        Assert.Equal(5, tiles.Owner.Children.Count);
    }

    [Fact]
    public void ASingletonIsMadeOnceAndNeverLookedForWhileAMonoSingletonIsFoundAndKept()
    {
        // The instance already in the scene is there to be ignored: Made.Instance builds its own,
        // named "ddd".
        var standing = _game.World.Scenes.Add(new Made());
        var made = Made.Instance;
        var found = _game.World.Scenes.Add(new Found());

        Assert.Equal((made, "ddd"), (Made.Instance, made.Owner.Name));
        Assert.NotSame(standing, made);
        Assert.Same(found, Found.Instance);
        Assert.Same(found, Found.CreateSingleton());
    }

    [Fact]
    public void TheSettingsWaitForTheStartAndSayWhyMeanwhile()
    {
        var scenes = _game.World.Scenes;
        var (toast, ui) = (scenes.Add(new Toast()), StaticUI.Instance);
        (ui.settingPanel, _) = (scenes.Add(new SettingPanel()), scenes.Add(new Sound()));
        List<bool> slides = [];
        EventDispatcher.AddEventListener(GlobalEvents.OnSettingSlideShow, (bool shown) => slides.Add(shown));
        _game.Frames(1);

        // Before InitStatUI the call must only raise the toast; the slide event may be sent only
        // once the panel is ready.
        ui.ShowSetting(true, immediate: false);
        Assert.Equal(new AToast("Setting Panel not Init Finished", 1.5f, ToastPositionEnum.low, 35), toast.currentAToast);
        Assert.Empty(slides);

        ui.InitStatUI();
        ui.ShowSetting(true, immediate: true);
        Assert.Equal([true], slides);
    }

    [Fact]
    public void ADelayEndsWithItsComponent()
    {
        // The component lives for one second, so the delays of 0 and 0.5 run while the one of 2
        // dies with it. Even a delay of 0 waits for a later frame, as the empty list shows.
        var brief = _game.World.Scenes.Add(new DlayDestroy { dlayTime = 1 });
        List<float> ran = [];
        Array.ForEach([0, 0.5f, 2], delay => Timer.Schedule(brief, delay, () => ran.Add(delay)));
        Assert.Empty(ran);

        _game.Wait(3);
        // Scheduling on the component after its end must neither throw nor run.
        Timer.Schedule(brief, 0, () => ran.Add(-1));
        _game.Frames(2);

        Assert.Equal([0, 0.5f], ran);
        Assert.Same(brief, Timer.behaviour);
        var quiet = _game.World.Scenes.Add(new DlayDestroy());
        _game.Frames(1);
        quiet.Owner.IsActive = false;
        _game.Frames(1);
        Assert.True(quiet.Owner.IsDestroyed);
    }

    [Fact]
    public void TheCipherIsStandardAndHandsBackWhatItCannotRead()
    {
        // DES works on blocks of 8 bytes, so the five of "hello" are filled up with three zeros.
        // DesDecryptECB drops them from its text, while the byte overload of DesDecrypt keeps
        // them.
        var padded = DESEncrypt.DesEncrypt("hello"u8.ToArray());
        var notWholeBlocks = Convert.ToBase64String(new byte[12]);

        Assert.Equal("By29McruFAo=", Convert.ToBase64String(padded));
        Assert.Equal("hello", DESEncrypt.DesDecryptECB(Convert.ToBase64String(padded)));
        Assert.Equal("hello\0\0\0"u8.ToArray(), DESEncrypt.DesDecrypt(padded));
        Assert.Equal("سلام دنیا", DESEncrypt.DesDecrypt(DESEncrypt.DesEncrypt("سلام دنیا")));
        // Twelve bytes are one and a half blocks, so the text comes back unchanged. Text that is
        // not Base64 is handed back by DesDecrypt but makes DesDecryptECB throw.
        Assert.Equal((notWholeBlocks, "?"), (DESEncrypt.DesDecryptECB(notWholeBlocks), DESEncrypt.DesDecrypt("?")));
        Assert.Throws<FormatException>(() => DESEncrypt.DesDecryptECB("?"));
    }

    private sealed class Made : Singleton<Made>;

    private sealed class Found : MonoSingleton<Found>;
}
