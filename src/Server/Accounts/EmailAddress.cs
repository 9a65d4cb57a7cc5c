using System.Net.Mail;

namespace Qorvel.Server.Accounts;

/// <summary>The addresses that accounts are registered with and that support replies to.</summary>
internal static class EmailAddress
{
    /// <summary>The longest that mail can carry.</summary>
    public const int MaxLength = 254;

    /// <summary>A single address as it is written, without a display name, a line break or anything around it.</summary>
    public static bool IsValid(string text) =>
        text.Length <= MaxLength && !text.Any(char.IsControl)
        && MailAddress.TryCreate(text, out var parsed) && parsed.Address == text;
}
