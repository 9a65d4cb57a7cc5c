/*
 * Reads and assigns the player's word group, and puts freshly loaded libraries into the shared
 * WordData. HandlePlayerWordGroup settles the group first, then reloads the library only if
 * ABBundleInitFinished is set.
 */
namespace Qorvel.WordGame.Play.Library;

/// <summary>The word group: the letter that names the player's library asset.</summary>
public static class WordStockUtils
{
    private const string Unassigned = "Default";
    private const string FirstGroup = "A";

    /// <summary>
    /// An unassigned group reads as A here without being stored, so the player can still be given
    /// another group later.
    /// </summary>
    public static string GetWordGroupInAssetName() =>
        AppFacade.Data.PlayerData.PlayerWordGroup is var group and not Unassigned ? group : FirstGroup;

    /// <summary>
    /// Replaces the library already held, whereas reading WordData.wordLib loads one only when none
    /// is there.
    /// </summary>
    public static void LoadWordLib() => AppFacade.Data.WordData.wordLib = CUtils.GetWordLibWithLanguage();

    public static void LoadResourceWordLib() => AppFacade.Data.WordData.wordLib = CUtils.GetResourcesWordLib();

    public static void HandlePlayerWordGroup()
    {
        HandlePlayerWordGroup_SetWordGroupA();
        if (AppFacade.Data.ProcessData.ABBundleInitFinished)
            LoadWordLib();
    }

    /// <summary>A player who has a group keeps it.</summary>
    public static void HandlePlayerWordGroup_SetWordGroup(string group)
    {
        if (AppFacade.Data.PlayerData.PlayerWordGroup == Unassigned)
            AppFacade.Data.PlayerData.PlayerWordGroup = group;
    }

    public static void HandlePlayerWordGroup_SetWordGroupA() => HandlePlayerWordGroup_SetWordGroup(FirstGroup);

    public static int GetABRandomInt() => 0;

    public static int GetABCRandomInt() => 0;

    public static bool IsEnWord() => true;

    public static bool CheckPlayerIsOrganic() => true;
}
