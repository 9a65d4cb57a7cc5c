using Qorvel.Host.Files;
using Qorvel.WordGame.Support.Common;

namespace Qorvel.Host.Devices;

/// <summary>Notes what the application around the game would have been asked to do on a phone.</summary>
internal sealed class JournalledActivity(Journal journal) : IHostActivity
{
    public void Call(string method, params IReadOnlyList<string> arguments) => journal.Write(new { call = method, arguments });
}
