/*
 * Reads the phone's contacts and returns the Iranian mobile numbers among them. RetriveContacts
 * has CheckPermition ask for what is missing, starts the load, waits until one of its callbacks
 * lowers the flag, and then filters and formats the numbers.
 */
namespace Qorvel.Social;

/// <summary>Gathers the Iranian mobile numbers among the player's contacts.</summary>
public sealed class FFriendsListUpdater(IContactBook book)
{
    private const string LogTag = "<b><color=blue>[FFriendsListUpdater]</color></b>";
    private static readonly string[] Permissions = ["READ_CONTACTS", "READ_PHONE_STATE"];

    /// <summary>
    /// Works opposite to its name: true while a load runs, false once it has succeeded or failed.
    /// </summary>
    private bool _isContactsLoaded;

    public async Task<bool> CheckPermition()
    {
        foreach (var permission in Permissions.Where(permission => !book.HasPermission(permission)))
            await book.RequestPermission(permission);

        // Checked afresh, since a request also ends when the player refuses.
        if (Permissions.All(book.HasPermission))
            return true;

        CLog.Warning("Can not update friends list because required permissions are not granted.", category: LogTag);
        return false;
    }

    public void GetFriendsList()
    {
        _isContactsLoaded = true;
        book.Load(() => _isContactsLoaded = false, reason =>
        {
            Log.Info($"Loading Contacts failed : {reason}");
            _isContactsLoaded = false;
        });
    }

    /// <returns>The numbers in their ten-digit form; null without permission or without any contact.</returns>
    public async Task<string[]?> RetriveContacts()
    {
        if (!await CheckPermition())
            return null;

        GetFriendsList();
        await Wait.Until(() => !_isContactsLoaded);
        if (book.Contacts.Count == 0)
            return null;

        // Gives an empty array, not null, when there are contacts but no number qualifies;
        // repeated numbers are kept.
        return
        [
            .. book.Contacts.SelectMany(numbers => numbers)
                .Where(CUtilities.IsIranianMobilePhoneNumber)
                .Select(CUtilities.GetFormatedMobilePhoneNumber)
                .OfType<string>()
                .Where(number => number.Length == 10),
        ];
    }
}
