namespace Qorvel.WordGame.Support.Reports;

/// <summary>The seam for a remote copy of the player's record. There is no such service, so no operation starts a task.</summary>
public static class SynchroScript
{
    public static void Init() { }

    public static Task? CreatUser(string? userID, string json, string dataroot) => null;

    public static Task? ChangeUserValue(string userID, string ValueID, object value, string dataroot) => null;

    public static Task? ChangeUserValues(string userID, IReadOnlyDictionary<string, object> valueDictionary, string dataroot) =>
        null;
}
