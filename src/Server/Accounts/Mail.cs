namespace Qorvel.Server.Accounts;

internal readonly record struct Mail(DateTime Sent, string To, string ReplyTo, string Subject, string Body);

/// <summary>Which room of the outbox a mail is written into.</summary>
internal enum MailKind
{
    Password,
    Support,
}
