namespace Qorvel.WordGame.Support.Reports;

public static class ReportScript
{
    private static readonly WorldLocal<bool> HasAddedSelf = new();

    /// <summary>The record is created whole, so there is nothing further to upload.</summary>
    public static void UpLoadData() { }

    /// <summary>Creates the player's remote record, once in a run.</summary>
    public static void AddSelfDataToFirebase()
    {
        if (HasAddedSelf.Value)
            return;

        HasAddedSelf.Value = true;
        var levels = AppFacade.Data.LevelData;
        SynchroScript.CreatUser(levels.UserId, LenientJson.Write(levels), "UserData")?.Forget();
    }
}
