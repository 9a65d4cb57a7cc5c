using Qorvel.Screens.Menu;

namespace Qorvel.Social;

/// <summary>What the two places that ask for a nickname have in common.</summary>
internal static class NicknameField
{
    private const int MinLength = 3;
    private const int MaxLength = 20;

    // The field takes more than is allowed, so that a long name is refused and never silently cut.
    public static InputField Create(float width) =>
        TextField("NicknameField", "NicknamePlaceholder", width, maxLength: 2 * MaxLength, isName: true);

    /// <summary>Trims the field, and tells the player if the name is too short or too long.</summary>
    /// <param name="tooShort">Ready to be shown.</param>
    public static bool Check(InputField field, string tooShort, MessagePopUpPlace tooShortPlace)
    {
        field.Text = field.Text.Trim();
        if (field.Text.Length is >= MinLength and <= MaxLength)
            return true;

        var menu = CServiceLocator.Require<IMainMenuManagement>();
        if (field.Text.Length < MinLength)
            menu.PopUpNotification(tooShort, tooShortPlace);
        else
            menu.PopUpNotification(NicknameTexts.TooLong, MessagePopUpPlace.Mid);
        field.MarkInvalid();
        return false;
    }
}
