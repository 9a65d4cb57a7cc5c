/*
 * Tests static helpers for text checks, reflection and cached number strings, along with
 * dependency injection and singletons. The text checks are plain calls fed by theory rows. Tests
 * that need a world or its complaint log make their own Bench, and the nested types serve as
 * targets for them.
 */
using System.Text.RegularExpressions;
using Qorvel.Framework;
using Qorvel.Framework.Injection;
using Qorvel.Utility;

namespace Qorvel.Game.Tests.Framework;

public sealed class UtilityTests
{
    private interface IMarker;

    private interface IAbsent : IMarker;

    /// <summary>
    /// Capitals pass, as do a quoted name and an IP address in brackets. The last row catches a
    /// pattern whose $ would accept a final newline.
    /// </summary>
    [Theory]
    [InlineData("Sara.K+1@Mail.Example.IR", true)]
    [InlineData("\"a b\"@[10.0.0.1]", true)]
    [InlineData("a..b@example.ir", false)]
    [InlineData("a_@example.ir", false)]
    [InlineData("a@example", false)]
    [InlineData("a@example.ir\n", false)]
    public void EmailAddresses(string text, bool isValid) => Assert.Equal(isValid, CUtilities.IsValidEmail(text));

    /// <summary>
    /// True means a bad password: a colon is bad, while null, spaces and Persian letters are not.
    /// </summary>
    [Theory]
    [InlineData(null, false)]
    [InlineData("رمز with space", false)]
    [InlineData("a:b", true)]
    public void Passwords(string? text, bool isInvalid) => Assert.Equal(isInvalid, CUtilities.IsInvalidPassword(text));

    /// <summary>
    /// Spaces are removed throughout, but +98 or 0 only at the start, and hyphens stay. Null stands
    /// for a number that is not accepted.
    /// </summary>
    [Theory]
    [InlineData("+98 912 345 6789", "9123456789")]
    [InlineData("0912-345-6789", "912-345-6789")]
    [InlineData("home 09123456789", "home09123456789")]
    [InlineData("09012345678", null)]
    public void MobileNumbers(string text, string? normal) => Assert.Equal(normal, CUtilities.GetFormatedMobilePhoneNumber(text));

    /// <summary>
    /// A phone number here is + and exactly nine digits. In a mobile number Persian digits pass
    /// after an ASCII 09, but not in place of it.
    /// </summary>
    [Theory]
    [InlineData("+123456789", true, false)]
    [InlineData("+1234567890", false, false)]
    [InlineData("+123456789\n", false, false)]
    [InlineData("09123456789", false, true)]
    [InlineData("9123456789", false, true)]
    [InlineData("۰۹۱۲۳۴۵۶۷۸۹", false, false)]
    [InlineData("09۱۲۳۴۵۶۷۸۹", false, true)]
    [InlineData("0912345678", false, false)]
    public void WholeTextPhoneNumbers(string text, bool isPhone, bool isMobile) =>
        Assert.Equal((isPhone, isMobile), (CUtilities.IsPhoneNumber(text), CUtilities.IsMobilePhoneNumber(text)));

    [Fact]
    public void TheGeneralHelpersThatNoScreenUses()
    {
        // The share is held between 0 and 1: 5/20 gives 0.25, 30/20 is cut to 1 and -1/20 is
        // raised to 0.
        Assert.Equal((0.25f, 1f, 0f), (CUtilities.GetPercent(5, 20), CUtilities.GetPercent(30, 20), CUtilities.GetPercent(-1, 20)));
        Assert.Equal(OperatingSystem.IsWindows() ? "windowsstandalone" : "android", CUtilities.GetPlatform());
        Assert.Null(CUtilities.GetAllObjectsOfType(null));
        var screens = CUtilities.GetAllObjectsOfType(typeof(FUIElement));
        Assert.DoesNotContain(typeof(FUIElement), screens);
        Assert.Contains(typeof(GameHUD), screens);
        Assert.Equal("cba", StringHelper.ReverseString("abc"));
    }

    [Fact]
    public void NumbersUpToSixtyAreCached()
    {
        // Assert.Same compares references, so the int and the uint must share one string object.
        Assert.Same(60.ToCachedString(), 60u.ToCachedString());
        Assert.Equal(("61", "-1"), (61.ToCachedString(), (-1).ToCachedString()));
    }

    [Fact]
    public void ReflectionHelpersFindMembersAndReportMisses()
    {
        using var bench = new Bench();
        var needy = new Needy();

        Assert.True(CUtilities.SetFieldByReflection(nameof(Needy.Count), needy, 3));
        Assert.False(CUtilities.SetFieldByReflection(nameof(Needy.Count), needy, "three"));
        Assert.False(CUtilities.SetFieldByReflection("Other", needy, 4));
        new CDependencyInjection().Inject(needy, typeof(IMarker));

        Assert.Equal(3, needy.Count);
        // Lines that do not match give an empty name and drop out; sorting makes the order of the
        // reports irrelevant.
        Assert.Equal(["Hidden", "Service"], bench.Complaints
            .Select(line => Regex.Match(line, "Dependency field Name is <b>(.*)</b>").Groups[1].Value)
            .Where(name => name != "").Order());
        Assert.Equal(typeof(GameManagement), new FSFrameworkConfig { GameManagerTypeName = "GameManagement" }.GameManagerType);
    }

    [Fact]
    public void ASecondSingletonRemovesItself()
    {
        using var bench = new Bench();
        // Reading Instance makes the first one, so the bench must exist by then.
        var first = Only.Instance;

        var second = bench.World.Scenes.Add(new Only());
        bench.Frames(1);

        Assert.True(second.IsDestroyed);
        Assert.Same(first, Only.Instance);
    }

    private sealed class Only : FComponentSingleton<Only>;

    private sealed class Needy : NeedyBase
    {
        public int Count = 1;
        public IAbsent? Service = null;
    }

    private class NeedyBase
    {
        /// <summary>
        /// Private and declared in the base class, so it is reported only if the injector also
        /// walks up the base types.
        /// </summary>
        private readonly IAbsent? Hidden = null;

        public IAbsent? Seen => Hidden;
    }
}
