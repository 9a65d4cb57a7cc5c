/*
 * Drives the register, login and support forms through a running game and reads the outcome from
 * its texts, buttons and profile. One long scenario lets two games share a server, so an account
 * made in the first can be used in the second. The theories open a form by its screen name with no
 * server chosen, so the game itself has to find each fault. The address check and the contact
 * gathering are called directly, with Book in place of the phone's contacts.
 */
using Qorvel.Game.Tests.Online;
using Qorvel.Game.Tests.Social.Teams;
using Qorvel.Host.Options;
using Qorvel.Playtest.Driving;
using Qorvel.Social;

namespace Qorvel.Game.Tests.Social;

public sealed class AccountScreenTests
{
    private const string Email = "sara@example.org";

    [Fact]
    public void AnAccountRegisteredInOneGameLogsInOnAnotherAndSupportGetsItsMessage()
    {
        using var server = new SharedServer();
        var (first, second) = (server.Player(60), server.Player(9));

        Steps(first, "SettingsButton", "ConnectButton", "NewAccountButton");
        FillRegistration(first, Email, "09123456789", "Secret123", "Secret123");
        var register = first.World.Scenes.Find("RegisterButton")!.Get<Button>()!;
        // Both clicks reach the same button with no settling between them. The reward must still
        // be paid once: the player starts with 300 coins and has to end with 400, not 500.
        first.Run(register.Click);
        first.Run(register.Click);
        first.TapAndSettle("DialogScreen/ContinueButton");
        Assert.Equal((400u, 400u), (first.Profile.CoinCount, first.SavedProgress.CoinCount));
        Assert.True(first.CanTap("PlayButton"));

        Steps(second, "SettingsButton", "ConnectButton");
        LogIn(second, "Wrong123");
        Assert.Contains("Wrong e-mail address or password", second.Texts);
        second.TypeInto("EmailField", Email);
        Steps(second, "ForgotPasswordButton", "YesButton", "DialogScreen/ContinueButton", "SettingsButton", "ConnectButton");
        LogIn(second, "Secret123");
        // The second game began at level 9, so level 60 shows that the first game's progress came
        // along with the account.
        second.WaitUntil(() => second.Profile.GetCurrentLevel == 60 && second.CanTap("PlayButton"));

        Steps(first, "SettingsButton", "SupportButton");
        first.TypeInto("EmailField", Email);
        first.TypeInto("MessageField", " Lovely game ");
        first.TapAndSettle("SendButton");
        var outbox = File.ReadAllLines(Path.Combine(server.DataFolder, "outbox.jsonl"));
        // The support message is the second line, after one written earlier in the scenario. Its
        // outer spaces are gone, so the quotes close directly around the words.
        Assert.Equal(2, outbox.Length);
        Assert.Contains("\"Lovely game\"", outbox[1]);
        Assert.Empty(first.Errors.Concat(second.Errors));
    }

    /// <summary>
    /// The rows pin the order of the checks: e-mail, phone, password, repetition. When a later
    /// field is wrong too, the earlier fault wins: "Secret:1" with an empty repetition is reported
    /// as unauthorized, not as a mismatch. The phone number in Persian digits gets past its check,
    /// while 9123456789 without the leading zero does not.
    /// </summary>
    [Theory]
    [InlineData("   ", "09123456789", "Secret123", "Secret123", "EmptyFields")]
    [InlineData("sara@", "09123456789", "Secret123", "Secret123", "EmailFormatWrong")]
    [InlineData("سارا@example.org", "09123456789", "Secret123", "Secret123", "EmailFormatWrong")]
    [InlineData(Email, "0812345678", "Secret123", "Secret123", "PhoneFormatWrong")]
    [InlineData(Email, "9123456789", "Secret123", "Secret123", "PhoneFormatWrong")]
    [InlineData(Email, "۰۹۱۲۳۴۵۶۷۸۹", "Short", "Short", "PassTheLengthOfPassword")]
    [InlineData(Email, "09123456789", "رمزعبور:", "", "ChangeInenglish")]
    [InlineData(Email, "09123456789", "Secret:1", "", "ThePasswordIsUnauthorized")]
    [InlineData(Email, "09123456789", "Secret123", "Secret124", "RepeatIncorrectCode")]
    public void TheRegistrationNamesTheFirstFault(string email, string phone, string password, string repeated, string term)
    {
        using var game = Driver.Start(new() { Prepare = new ReturningPlayer(9).Prepare, Server = ServerChoice.None });
        game.Open<AccountForm>(RegisterationScreen.ScreenName);
        FillRegistration(game, email, phone, password, repeated);
        game.TapAndSettle("RegisterButton");

        Assert.Contains(Locale.Format(term), game.Texts);
    }

    /// <summary>
    /// The terms differ from registration: three spaces are a wrong format here but an empty field
    /// there, and an address in Persian letters has a term of its own. Sharing one check between
    /// the forms would break one of the two tables.
    /// </summary>
    [Theory]
    [InlineData("", "Secret123", "EmptyFields")]
    [InlineData("   ", "Secret123", "EmailFormatWrong")]
    [InlineData("سارا@example.org", "Secret123", "ThatHeHasPersian")]
    [InlineData("sara@", "Secret123", "EmailFormatWrong")]
    [InlineData(Email, "", "EmptyFields")]
    [InlineData(Email, "رمز123", "ChangeInenglish")]
    public void TheLoginNamesTheFirstFault(string email, string password, string term)
    {
        using var game = Driver.Start(new() { Prepare = new ReturningPlayer(9).Prepare, Server = ServerChoice.None });
        game.Open<AccountForm>(LoginScreen.ScreenName);
        game.TypeInto("EmailField", email);
        game.TypeInto("PasswordField", password);
        game.TapAndSettle("LoginButton");

        Assert.Contains(Locale.Format(term), game.Texts);
        Assert.True(game.CanTap("LoginButton"));
    }

    /// <summary>
    /// The address is checked before the message, so "sara@" with a blank message is reported for
    /// the address.
    /// </summary>
    [Theory]
    [InlineData("sara@example", "Hello", "EnterInvalidEmail")]
    [InlineData("sara@", "   ", "EnterInvalidEmail")]
    [InlineData(Email, "  \n ", "MessageIsEmpty")]
    public void TheSupportFormNamesTheFirstFault(string email, string message, string term)
    {
        using var game = Driver.Start(new() { Prepare = new ReturningPlayer(9).Prepare, Server = ServerChoice.None });
        game.Open<AccountForm>(SupportScreen.ScreenName);
        game.TypeInto("EmailField", email);
        game.TypeInto("MessageField", message);
        game.TapAndSettle("SendButton");

        Assert.Contains(Locale.Format(term), game.Texts);
        Assert.True(game.CanTap("SendButton"));
    }

    [Fact]
    public void TheSupportFormCanBeUsedAgainAfterItWasClosed()
    {
        using var game = Driver.Start(new() { Prepare = new ReturningPlayer(9).Prepare, Server = ServerChoice.None });
        Steps(game, "SettingsButton", "SupportButton", "SupportScreen/CloseButton", "SupportButton");
        Assert.True(game.CanTap("SupportScreen/SendButton"));
        Assert.True(game.CanTap("SupportScreen/CloseButton"));
    }

    [Theory]
    [InlineData("sara@example.org", true)]
    [InlineData("sara@example", false)]
    [InlineData("sara.example.org", false)]
    [InlineData("sara@a@b.c", false)]
    [InlineData("sara@a.b@c", true)]
    public void AnAddressNeedsADotAfterItsFirstAt(string text, bool isEmail) =>
        Assert.Equal(isEmail, SupportScreen.IsEmailString(text));

    [Fact]
    public void OnlyMobileNumbersAreGatheredFromTheContacts()
    {
        using var game = Driver.Start(new() { StartsGame = false });
        // Four numbers give two results: the two spellings of 0912 345 6789 become one, 0 and +98
        // are cut off the front, and "021 1234" is no mobile number.
        string[][] contacts = [["0912 345 6789", "021 1234"], ["+98 935 111 2233", "0912-345-6789"]];

        Assert.Equal(
            ["9123456789", "9351112233"], game.Await(new FFriendsListUpdater(new Book(true, contacts)).RetriveContacts)!);
        Assert.Null(game.Await(new FFriendsListUpdater(new Book(false, contacts)).RetriveContacts));
        // Has to be read before the next call, because the last warning must be the one about the
        // refused permission.
        Assert.StartsWith("<b><color=yellow><b><color=blue>[FFriendsListUpdater]</color></b></color> | ", game.Warnings[^1]);
        Assert.Null(game.Await(new FFriendsListUpdater(game.World.Require<IContactBook>()).RetriveContacts));
        Assert.True(new PhoneNumber("+98", "9123456789").IsValid());
        Assert.False(new PhoneNumber("98", "").IsValid());
    }

    private static void Steps(Driver game, params string[] buttons) => Array.ForEach(buttons, game.TapAndSettle);

    private static void LogIn(Driver game, string password)
    {
        game.TypeInto("EmailField", Email);
        game.TypeInto("PasswordField", password);
        game.TapAndSettle("LoginButton");
    }

    /// <summary>
    /// Texts go in the order of the field names below. Zip stops at the shorter list, so a missing
    /// text would leave its field untouched without an error.
    /// </summary>
    private static void FillRegistration(Driver game, params string[] texts)
    {
        foreach (var (field, text) in ((string[])["EmailField", "PhoneField", "PasswordField", "RepeatField"]).Zip(texts))
            game.TypeInto(field, text);
    }

    private sealed record Book(bool IsAllowed, IReadOnlyList<IReadOnlyList<string>> Contacts) : IContactBook
    {
        public bool HasPermission(string permission) => IsAllowed;

        /// <summary>
        /// Completes without changing IsAllowed, so a refused book is still refused after the
        /// request.
        /// </summary>
        public Task RequestPermission(string permission) => Task.CompletedTask;

        public void Load(Action onLoaded, Action<string> onFailed) => onLoaded();
    }
}
