using System.Runtime;

namespace Qorvel.Desktop;

/// <summary>
/// Has the runtime note in the private folder which methods a run compiles, written as the game ends, so that the next start
/// compiles them ahead on other cores before the game asks for them. A missing or damaged note only costs that head start.
/// </summary>
internal static class StartupProfile
{
    private const string FileName = "startup.jit";

    public static void Begin(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The game reports a folder that it cannot use as it opens it.
            return;
        }

        ProfileOptimization.SetProfileRoot(folder);
        ProfileOptimization.StartProfile(FileName);
    }
}
