/*
 * Checks and normalizes typed e-mail addresses and phone numbers with generated patterns, and
 * offers small helpers for platform names and reflection. Its methods keep no state between calls.
 */
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Text.RegularExpressions;

namespace Qorvel.Framework.Core;

/// <summary>Validators for what the player types, and a few general operations.</summary>
public static partial class CUtilities
{
    /// <summary>
    /// FlattenHierarchy adds inherited public and protected statics, but private members of base
    /// classes are still not found through a derived type.
    /// </summary>
    public const BindingFlags PROPERTIES_BINDING_FLAGS =
        BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic
        | BindingFlags.FlattenHierarchy;

    [GeneratedRegex("""
        ^( ".+?(?<!\\)" | [a-z0-9] ( \.(?!\.) | [-!\#$%&'*+/=?^`{}|~\w] )* (?<=[a-z0-9]) )
        @( \[ (\d{1,3}\.){3} \d{1,3} \] | ( [a-z0-9][-a-z0-9]* \. )+ [a-z0-9][-a-z0-9]{0,22}[a-z0-9] )\z
        """, RegexOptions.IgnoreCase | RegexOptions.CultureInvariant | RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex Email { get; }

    /// <summary>
    /// Ten digits starting with 91 to 94, with up to two separators after each digit from the
    /// second on. Without anchors, "0912 345 6789" matches from its 9.
    /// </summary>
    [GeneratedRegex("9[1-4][ ,()-]{0,2}([0-9][ ,()-]{0,2}){8}")]
    private static partial Regex IranianMobile { get; }

    [GeneratedRegex(@"^\+[0-9]{9}\z")]
    private static partial Regex Phone { get; }

    /// <summary>
    /// Eleven digits starting with 09, or ten starting with 9, without separators.
    /// </summary>
    [GeneratedRegex(@"^(09|9)\d{9}\z")]
    private static partial Regex Mobile { get; }

    public static bool IsValidEmail(string text) => Email.IsMatch(text);

    /// <summary>Whether it holds a character that the backend cannot take.</summary>
    public static bool IsInvalidPassword(string? text) => text.AsSpan().ContainsAny("-&'/=?{}:");

    /// <summary>Whether such a number stands anywhere in the text.</summary>
    public static bool IsIranianMobilePhoneNumber(string text) => IranianMobile.IsMatch(text);

    /// <returns>The text without white space and without a leading 0 or country code; null when it holds no number.</returns>
    public static string? GetFormatedMobilePhoneNumber(string text)
    {
        if (!IsIranianMobilePhoneNumber(text))
            return null;

        // White space and the plus go first, so that the prefix tests see digits at the start:
        // "+98 912 345 6789" becomes "989123456789".
        var number = RemoveWhiteSpaces(text).Replace("+", "");
        if (number.StartsWith('0'))
            number = number[1..];

        // "989123456789" has 12 digits and loses its 98, giving "9123456789".
        return number is ['9', '8', ..] && number.Length > 10 ? number[2..] : number;
    }

    public static string RemoveWhiteSpaces(string text) => string.Concat(text.Where(each => !char.IsWhiteSpace(each)));

    public static bool IsPhoneNumber(string text) => Phone.IsMatch(text);

    public static bool IsMobilePhoneNumber(string text) => Mobile.IsMatch(text);

    /// <returns>A fraction from 0 to 1.</returns>
    public static float GetPercent(float target, float max) => Math.Clamp(target / max, 0, 1);

    /// <summary>
    /// Any system other than iOS and Windows is reported as "android".
    /// </summary>
    public static string GetPlatform() =>
        OperatingSystem.IsIOS() ? "ios" : OperatingSystem.IsWindows() ? "windowsstandalone" : "android";

    /// <summary>
    /// Returns false with a log line when the target, the name or the field is missing, or when the
    /// value does not fit.
    /// </summary>
    public static bool SetFieldByReflection(
        string? fieldName, object? target, object? value, BindingFlags selection = PROPERTIES_BINDING_FLAGS)
    {
        if (target is null)
            return Refuse("target object is null");

        if (string.IsNullOrEmpty(fieldName))
            return Refuse("field name is null or empty");

        if (target.GetType().GetField(fieldName, selection) is not { } field)
            return Refuse($"{fieldName} field is not exist in {target.GetType().FullName}");

        // Only a value of the wrong type or a field that refuses writing is turned into false;
        // other exceptions reach the caller.
        try
        {
            field.SetValue(target, value);
            return true;
        }
        catch (Exception error) when (error is ArgumentException or FieldAccessException)
        {
            Log.Exception(error);
            return false;
        }

        static bool Refuse(string reason)
        {
            Log.Warning($"Can not set field by reflection because {reason}.");
            return false;
        }
    }

    /// <summary>The game's types that derive from the given one.</summary>
    [return: NotNullIfNotNull(nameof(type))]
    public static Type[]? GetAllObjectsOfType(Type? type) =>
        type is null ? null : [.. typeof(CUtilities).Assembly.GetTypes().Where(each => each.IsSubclassOf(type))];
}
