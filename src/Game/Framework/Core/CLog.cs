/*
 * Builds one line of rich text per message in Line and hands it to the current world's log at the
 * matching level.
 */
using System.Globalization;
using System.Runtime.CompilerServices;

namespace Qorvel.Framework.Core;

/// <summary>Log lines with a category, an optional sender and the time, coloured by level.</summary>
public static class CLog
{
    public static void Log(object message, SceneObject? sender = null, string category = "") =>
        World.Current.Log.Info(Line("lime", category, sender, message));

    public static void Warning(object message, SceneObject? sender = null, string category = "") =>
        World.Current.Log.Warning(Line("yellow", category, sender, message));

    public static void Error(object message, SceneObject? sender = null, string category = "") =>
        World.Current.Log.Error(Line("red", category, sender, message));

    /// <summary>
    /// Written at error level and in red; category "Shop" becomes " Exception | Shop".
    /// </summary>
    public static void Exception(object message, SceneObject? sender = null, string category = "") =>
        Error(message, sender, $" Exception | {category}");

    private static string Line(string colour, string category, SceneObject? sender, object message)
    {
        // The identity hash ignores any GetHashCode override, which helps to tell senders of the
        // same name apart.
        var from = sender is null ? "" : $" | {Tinted(sender.Name)} | {Tinted(RuntimeHelpers.GetHashCode(sender))} ";
        // The invariant culture keeps the Gregorian calendar whatever the device's culture is.
        var now = World.Current.WallClock.GetLocalNow().ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);
        return $"<b>{Tinted(category)}{from} | {Tinted(now)} | {message}</b>";

        string Tinted(object text) => $"<color={colour}>{text}</color>";
    }
}
