/*
 * Checks the red marks on the fields of the login, registration and support forms. Each case fills
 * some fields, taps the button that checks the form, then selects another field and at last the
 * marked one, comparing the set of marked fields after each step. The marks are read from the
 * form's own input fields, so a mark on the wrong field fails as well as a missing one.
 */
using Qorvel.Game.Tests.Content;
using Qorvel.Host.Options;
using Qorvel.Playtest.Driving;
using Qorvel.Social;

namespace Qorvel.Game.Tests.Social;

/// <summary>A form's red mark stays while the player works elsewhere, and goes when the player taps into its field.</summary>
public sealed class FieldMarkTests
{
    private const string Email = "sara@example.org";

    // Form, the fields filled in beforehand, the button that checks them, the field it marks, another field of the form.
    public static TheoryData<string, string[], string, string, string> Cases => new()
    {
        { LoginScreen.ScreenName, [], "LoginButton", "EmailField", "PasswordField" },
        { LoginScreen.ScreenName, ["EmailField", Email], "LoginButton", "PasswordField", "EmailField" },
        { LoginScreen.ScreenName, ["EmailField", "sara@"], "ForgotPasswordButton", "EmailField", "PasswordField" },
        { RegisterationScreen.ScreenName, [], "RegisterButton", "EmailField", "PhoneField" },
        { RegisterationScreen.ScreenName, ["EmailField", Email], "RegisterButton", "PhoneField", "EmailField" },
        { RegisterationScreen.ScreenName, ["EmailField", Email, "PhoneField", "09123456789"], "RegisterButton", "PasswordField", "RepeatField" },
        {
            RegisterationScreen.ScreenName, ["EmailField", Email, "PhoneField", "09123456789", "PasswordField", "Secret123"],
            "RegisterButton", "RepeatField", "PasswordField"
        },
        { SupportScreen.ScreenName, ["EmailField", "sara@"], "SendButton", "EmailField", "MessageField" },
        { SupportScreen.ScreenName, ["EmailField", Email], "SendButton", "MessageField", "EmailField" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void SelectingAMarkedFieldClearsItsMarkAndNothingElseDoes(
        string form, string[] filled, string check, string marked, string other)
    {
        using var game = Driver.Start(new() { Prepare = new ReturningPlayer(9).Prepare, Server = ServerChoice.None });
        var screen = game.Open<AccountForm>(form);
        // The array holds pairs of field name and text, so its length must be even.
        for (var i = 0; i < filled.Length; i += 2)
            game.TypeInto(filled[i], filled[i + 1]);

        game.TapAndSettle(check);
        AssertMarked(game, screen, [marked], $"{check} checked the form");

        game.Tap(other);
        // Gives the selection time to take effect, so a mark that wrongly went with it would be
        // noticed.
        game.Wait(0.2);
        AssertMarked(game, screen, [marked], $"{other} was selected");

        game.Tap(marked);
        game.Wait(0.2);
        AssertMarked(game, screen, [], $"{marked} was selected");
        // Clearing the mark must not clear the text. The expected text is the entry after the
        // field's name: "sara@" for EmailField in ["EmailField", "sara@"]. A field that was not
        // filled in yields null and so has to be empty.
        Assert.Equal(Field(screen, marked).Text, filled.SkipWhile(name => name != marked).Skip(1).FirstOrDefault() ?? "");
    }

    private static void AssertMarked(Driver game, AccountForm screen, string[] expected, string after)
    {
        var found = MarkedFields(game, screen);
        Assert.True(found.SequenceEqual(expected), Kind.Fault(
            "a form's red mark stays until the player selects its own field",
            [$"after {after}, {Names(found)} marked where {Names(expected)} should be"]));

        static string Names(string[] fields) => fields.Length == 0 ? "nothing" : string.Join(", ", fields);
    }

    /// <summary>
    /// Single makes the test fail if the form has no field of that name, or two.
    /// </summary>
    private static InputField Field(AccountForm screen, string name) =>
        screen.Owner.GetAllInChildren<InputField>(includeInactive: true).Single(field => field.Owner.Name == name);

    /// <summary>
    /// ToArray runs the query to its end inside Run, so the marks are those of this moment and not
    /// of a later enumeration.
    /// </summary>
    private static string[] MarkedFields(Driver game, AccountForm screen) => game.Run(() =>
        screen.Owner.GetAllInChildren<InputField>(includeInactive: true)
            .Where(field => field.Owner.Get<FieldLook>()!.IsInvalid)
            .Select(field => field.Owner.Name)
            .ToArray());
}
