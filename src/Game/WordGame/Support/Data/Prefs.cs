/*
 * Stores guide flags as one text with a character for each guide, and invitation flags as a
 * separate key for each.
 */
using static Qorvel.WordGame.Support.Common.CUtils;

namespace Qorvel.WordGame.Support.Data;

/// <summary>Numbered flags for guides and invitations, in the encrypted store.</summary>
public static class Prefs
{
    private const string GuidesKey = "PassGuideTag";

    /// <summary>
    /// Eight guides, none passed. After setPassGuide(2) the text is 00100000.
    /// </summary>
    private static string PassedGuides => Encrypted.GetString(GuidesKey, "00000000");

    /// <summary>
    /// An index outside the text reads as not passed, whereas setPassGuide throws for it.
    /// </summary>
    public static bool hasPassGuide(int index) => PassedGuides.ElementAtOrDefault(index) == '1';

    /// <exception cref="ArgumentOutOfRangeException">There is no such guide.</exception>
    public static void setPassGuide(int index) =>
        Encrypted.SetString(GuidesKey, PassedGuides.Remove(index, 1).Insert(index, "1"));

    /// <summary>
    /// Index 3 is kept under InviteComplete_3.
    /// </summary>
    public static bool GetInviteComplete(int index) => Encrypted.GetBool(InviteKey(index));

    public static void SetInviteComplete(int index) => Encrypted.SetBool(InviteKey(index), true);

    private static string InviteKey(int index) => $"InviteComplete_{Text(index)}";
}
