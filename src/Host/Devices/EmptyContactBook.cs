using Qorvel.Host.Files;
using Qorvel.Social;

namespace Qorvel.Host.Devices;

/// <summary>A desktop has no contacts to offer. What was asked of it is noted, and every permission is granted.</summary>
internal sealed class EmptyContactBook(Journal journal) : IContactBook
{
    private readonly HashSet<string> _granted = [];

    public IReadOnlyList<IReadOnlyList<string>> Contacts => [];

    public bool HasPermission(string permission) => _granted.Contains(permission);

    public Task RequestPermission(string permission)
    {
        journal.Write(new { call = nameof(RequestPermission), permission });
        _granted.Add(permission);
        return Task.CompletedTask;
    }

    public void Load(Action onLoaded, Action<string> onFailed)
    {
        journal.Write(new { call = "LoadContacts" });
        onLoaded();
    }
}
