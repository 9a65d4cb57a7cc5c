/*
 * Tests accounts through a running server: guests, registering, logging in and out, mailed
 * passwords, feedback and nicknames. A Device holds its own id and token, and calls such as
 * logging in replace them, so a test copies the old values first when it needs them later. A
 * password is what the player types and a credential is what the server hands to a device for it;
 * neither is taken in place of the other. Replies are compared by status, or opened with Ok where
 * they must succeed.
 */
using System.Text;

namespace Qorvel.Server.Tests.Accounts;

public sealed class AccountTests : ServerTest
{
    private const string Email = "sara@example.com";
    private const string Password = "pomegranate7";

    [Fact]
    public async Task AFirstAuthenticationMatchesAFreshGameAndEchoesItsGroup()
    {
        var guest = await GuestAsync();

        // The whole text is compared, so a renamed, moved or added field fails here, as does a new
        // default such as the 100 coins.
        Assert.Equal(
            $$"""{"playerId":{{guest.Id}},"isPowerUpLock":[true,true,true,false],"coinCount":100,"powerUpCounts":[2,2,2,2],"""
            + "\"levelIndex\":1,\"leagueLevel\":0,\"earnStarts\":0,\"extraProgress\":0,\"extraTarget\":0,\"isBoostLock\":true,"
            + "\"teamId\":-1,\"levelsMeta\":[]}",
            WireJson.Write(guest.Auth.PlayerServerData));
        // Without a group the answer is -1; the text "3" comes back as the number 3.
        Assert.Equal(-1, guest.Auth.GroupId);
        Assert.Equal(3, (await guest.AuthenticateAsync(group: "3")).Ok<AuthenticationResult>().GroupId);
        Assert.NotEqual(guest.Id, (await GuestAsync()).Id);
    }

    [Fact]
    public async Task TokensSurviveARestartAndAGuestsIdSurvivesADeletedDatabase()
    {
        var guest = await GuestAsync();
        // Copied now, because the device takes a new token further down.
        var (id, token) = (guest.Id, guest.Token);

        await RestartAsync();
        (await guest.UploadAsync(level: 9)).Ok();
        // The first restart kept the token, as the upload showed. This one also deletes the
        // server's folder, so the token is unknown afterwards, yet the same device gets its old id
        // again.
        await RestartAsync(() => Directory.Delete(Folder, recursive: true));

        Assert.Equal(401, (await guest.UploadAsync(level: 10)).Status);
        Assert.Equal(id, (await guest.StoredAsync()).PlayerId);
        Assert.NotEqual(token, guest.Token);
    }

    [Fact]
    public async Task AnAccountMovesToASecondDeviceAndEachDeviceLogsOutAlone()
    {
        var (first, second) = (await PlayerAsync("سارا", level: 40), await GuestAsync());
        LetLevelsCount();
        var teamId = (await first.CreateTeamAsync("Cypress")).Ok<long>();
        var firstCredential = (await first.RegisterAsync(Email, Password)).Ok();

        // The address is typed in another case than it was registered in; the account is found,
        // and the answer carries the registered form.
        var (cookie, copy, _) = (await second.LogInAsync("Sara@Example.com", Password)).Ok<AuthenticationResult>();

        Assert.Equal((first.Id, "سارا", Email), (cookie.PlayerId, cookie.AvatarName, cookie.PlayerUserName));
        Assert.Equal((40, teamId), (copy.LevelIndex, copy.TeamId));
        // The second device gets a credential of its own, neither the password nor the first
        // device's. That is what lets one device log out without the other.
        Assert.DoesNotContain(cookie.PlayerPassword, new[] { "", Password, firstCredential });
        (await first.UploadAsync(level: 41)).Ok();
        // Its former guest's id would make the second device wipe the account's game.
        Assert.Equal(401, (await second.AuthenticateAsync()).Status);
        (await second.AuthenticateAsync(Email, cookie.PlayerPassword)).Ok();

        using var channel = await first.ConnectAsync();
        // A device cannot log out with the other's credential, and this refusal must leave the
        // first device's session open for the real logout that follows.
        Assert.Equal(401, (await first.LogOutAsync(Email, cookie.PlayerPassword)).Status);
        (await first.LogOutAsync(Email, firstCredential)).Ok();

        // Logging out ends whatever the first device could come back with: its open channel, its
        // token, its guest login and its credential.
        Assert.Equal("401", await channel.ExpectCloseAsync());
        Assert.Equal(401, (await first.UploadAsync(level: 42)).Status);
        Assert.Equal(401, (await first.AuthenticateAsync()).Status);
        Assert.Equal(401, (await first.AuthenticateAsync(Email, firstCredential)).Status);
        (await second.AuthenticateAsync(Email, cookie.PlayerPassword)).Ok();
        // The second device plays the same account and sees level 41, the last upload before the
        // logout; the 42 sent after it was refused.
        Assert.Equal((first.Id, 41), (second.Id, second.Auth.PlayerServerData.LevelIndex));
    }

    /// <summary>The guest's tokens and channel on the device that logs in end; the account's on its other devices do not.</summary>
    [Fact]
    public async Task LoggingInEndsTheGuestsSessionsOnThatDevice()
    {
        var owner = await GuestAsync();
        var credential = (await owner.RegisterAsync(Email, Password)).Ok();
        var (_, members) = await TeamAsync(1);
        var guest = members[0];
        using var channel = await guest.ConnectAsync();
        // Logging in gives the device the account's id, so the guest's is kept for the requests
        // below.
        var guestId = guest.Id;
        // The elements are evaluated in order: first the token in hand, then one from a further
        // authentication. Both must end, not just the latest.
        string[] tokens = [guest.Token, (await guest.AuthenticateAsync()).Ok<AuthenticationResult>().PlayerCookie.SessionToken];

        (await guest.LogInAsync(Email, Password)).Ok();

        Assert.Equal("401", await channel.ExpectCloseAsync());
        // The path is built by hand with the old tokens and id, since {session} would stand for
        // the device's present session.
        Assert.All(await Task.WhenAll(tokens.Select(token => guest.GetAsync($"Team/CheckTeamState/1.0/{token}/{guestId}"))),
            reply => Assert.Equal(401, reply.Status));
        // The guest was in a team, but the device now plays the account, which is in none: the
        // membership does not move over.
        Assert.Equal(-1, await guest.TeamIdAsync());
        Assert.Equal(-1, await owner.TeamIdAsync());
        (await owner.AuthenticateAsync(Email, credential)).Ok();
    }

    [Fact]
    public async Task WrongAccountsAndPasswordsGetTheStatusesThatTheScreensExplain()
    {
        var (owner, other) = (await GuestAsync(), await GuestAsync());
        // The slash, the percent sign and the question mark have a meaning in a URL, so an address
        // put into one without escaping would arrive changed.
        const string oddEmail = "a/b%2Fc?d@example.com";
        var credential = (await owner.RegisterAsync(oddEmail, Password)).Ok();

        // 208 means that the address is taken, in whatever case it is typed and also for its owner
        // with another password; 409 that the player already has an account under another address;
        // 400 that the address or the password is malformed; 401 that the login is wrong.
        Assert.Equal(208, (await other.RegisterAsync(oddEmail.ToUpperInvariant(), Password)).Status);
        Assert.Equal(208, (await owner.RegisterAsync(oddEmail, "another1")).Status);
        Assert.Equal(409, (await owner.RegisterAsync(Email, Password)).Status);
        Assert.Equal(400, (await other.RegisterAsync("no address", Password)).Status);
        Assert.Equal(400, (await other.RegisterAsync(Email, "short")).Status);
        Assert.Equal(401, (await other.LogInAsync(Email, Password)).Status);
        Assert.Equal(401, (await other.LogInAsync(oddEmail, "another1")).Status);
        // The credential does not pass as a password here, nor the password as a credential two
        // lines below.
        Assert.Equal(401, (await other.LogInAsync(oddEmail, credential)).Status);
        Assert.Equal(401, (await other.AuthenticateAsync(Email, credential)).Status);
        Assert.Equal(401, (await other.AuthenticateAsync(oddEmail, Password)).Status);

        // The answer to a registration may be lost, so asking again works, and so does the first credential.
        Assert.NotEqual(credential, (await owner.RegisterAsync(oddEmail, Password)).Ok());
        (await owner.AuthenticateAsync(oddEmail, credential)).Ok();
    }

    [Fact]
    public async Task AMailedPasswordWorksOnceWithinADayAndChangesNothingElse()
    {
        var (owner, stranger) = (await GuestAsync(), await GuestAsync());
        var credential = (await owner.RegisterAsync(Email, Password)).Ok();
        // An address without an account gets the same empty answer, and the single mail counted
        // below shows that nothing was sent to it.
        Assert.Equal("", (await stranger.GetAsync("Authenticate/ForgotPassword/{session}/who@example.com")).Ok());

        var stale = await AskAsync();
        Assert.Single(Outbox);
        // The bound is exclusive: at exactly one day the mailed password has already ended.
        Time.Advance(TimeSpan.FromDays(1));
        Assert.Equal(401, (await stranger.LogInAsync(Email, stale)).Status);

        // The old credential and the old password go on working beside the mailed one. The logins
        // come from new guests, so the stranger is still a guest when the second use is refused.
        var mailed = await AskAsync();
        (await owner.AuthenticateAsync(Email, credential)).Ok();
        (await (await GuestAsync()).LogInAsync(Email, Password)).Ok();
        (await (await GuestAsync()).LogInAsync(Email, mailed)).Ok();
        Assert.Equal(401, (await stranger.LogInAsync(Email, mailed)).Status);

        async Task<string> AskAsync()
        {
            Assert.Equal("", (await stranger.GetAsync($"Authenticate/ForgotPassword/{{session}}/{Email}")).Ok());
            Assert.Equal(Email, Outbox[^1].GetProperty("to").GetString());
            // The password is the last word of the newest mail, so the mail's text must end with
            // it.
            return Outbox[^1].GetProperty("body").GetString()!.Split(' ')[^1];
        }
    }

    [Fact]
    public async Task NoSecretReachesTheDisk()
    {
        var player = await GuestAsync();
        var credential = (await player.RegisterAsync(Email, Password)).Ok();

        var stored = "";
        // The files are read while the server is down. Latin1 turns each byte into one character,
        // so the binary database can be searched as text.
        await RestartAsync(() =>
            stored = string.Concat(Directory.GetFiles(Folder).Select(file => File.ReadAllText(file, Encoding.Latin1))));

        // Finding the address shows that the search does see what is stored; without it the
        // absences below would prove nothing.
        Assert.Contains(Email, stored);
        Assert.All([player.DeviceId, player.Token, credential, Password], secret => Assert.DoesNotContain(secret, stored));
    }

    [Fact]
    public async Task FeedbackReachesTheOutbox()
    {
        // The line break must come back whole although the outbox holds one mail a line.
        var feedback = new PlayerFeedback(Email, "سلام\nدنیا", "market");

        (await (await GuestAsync()).PostAsync("Support/Feedback/{session}", WireJson.Write(feedback))).Ok();

        var mail = Assert.Single(Outbox);
        Assert.Equal((Email, feedback.Content), (mail.GetProperty("replyTo").GetString(), mail.GetProperty("body").GetString()));
    }

    [Theory]
    [InlineData(" علی ", 200, "علی")]
    [InlineData("'); DROP TABLE x;--", 200, "'); DROP TABLE x;--")]
    [InlineData("ali\U0001D159", 406, "")]
    [InlineData(" ab ", 406, "")]
    [InlineData("abcdefghijklmnopqrstu", 406, "")]
    [InlineData("two\nlines", 406, "")]
    [InlineData("adm\u202Enim", 406, "")]
    [InlineData("\u200B\u200B\u200B", 406, "")]
    [InlineData("ali\u200D", 406, "")]
    [InlineData("\u200Cali", 406, "")]
    [InlineData("مه\u200Cسا", 200, "مه\u200Cسا")]
    [InlineData("مُحَمَّد", 200, "مُحَمَّد")]
    [InlineData("\u3164\u3164\u3164", 406, "")]
    [InlineData("\u2800\u2800\u2800", 406, "")]
    [InlineData("ali\U000E0041", 406, "")]
    [InlineData("al\u034Fi", 406, "")]
    [InlineData("\u064E\u064E\u064E", 406, "")]
    [InlineData("ab \u0301cd", 406, "")]
    [InlineData("ab\u2028cd", 406, "")]
    public async Task ANicknameHasThreeToTwentyCharactersThatAllShow(string typed, int status, string stored)
    {
        var player = await GuestAsync();

        Assert.Equal(status, (await player.PostAsync("Authenticate/SetNikeName/{session}", typed)).Status);
        // After a refusal the name is still the empty one of a new guest.
        Assert.Equal(stored, (await player.AuthenticateAsync()).Ok<AuthenticationResult>().PlayerCookie.AvatarName);
    }
}
