using Qorvel.Game.Tests.Online;
using Qorvel.Playtest.Driving;
using Qorvel.Social;

namespace Qorvel.Game.Tests.Social;

public sealed class AccountScreenTests
{
    [Fact]
    public void AnAccountRegisteredInOneGameLogsInOnAnotherAndSupportGetsItsMessage()
    {
        using var server = new SharedServer();
        var first = server.Join(new() { Prepare = new ReturningPlayer(60, 700).Prepare });
        var second = server.Join(new() { Prepare = new ReturningPlayer(9).Prepare });
        (string, string)[] login = [("EmailField", "sara@example.org"), ("PasswordField", "Secret123")];

        Submit(first, RegisterationScreen.ScreenName, "RegisterButton",
            [.. login, ("PhoneField", "09123456789"), ("RepeatPasswordField", "Secret123")]);
        first.TapWhenReady("DialogScreen/ContinueButton");
        Assert.Equal(800u, first.Player.CoinCount);

        Submit(second, LoginScreen.ScreenName, "LoginButton", login);
        Assert.Equal(60, second.Player.GetCurrentLevel);

        Submit(first, SupportScreen.ScreenName, "SendButton", [login[0], ("MessageField", " Lovely game ")]);
        Assert.Contains("Lovely game", File.ReadAllText(Path.Combine(server.DataFolder, "outbox.jsonl")));
        Assert.Empty(first.Errors.Concat(second.Errors));
    }

    private static void Submit(Driver game, string screen, string button, (string Field, string Text)[] entries)
    {
        game.Open<FormScreen>(screen);
        game.Wait(0.5f);
        foreach (var (field, text) in entries)
        {
            game.Tap(field);
            game.Type(text);
        }

        game.Tap(button);
        game.Wait(2);
    }
}
