namespace Qorvel.Social;

/// <summary>A phone's contact list, and the permissions that guard it.</summary>
public interface IContactBook
{
    /// <summary>Each contact's phone numbers, as they were written down. Empty until a load has succeeded.</summary>
    IReadOnlyList<IReadOnlyList<string>> Contacts { get; }

    bool HasPermission(string permission);

    /// <summary>Ends when the player has answered, either way.</summary>
    Task RequestPermission(string permission);

    void Load(Action onLoaded, Action<string> onFailed);
}
