namespace Qorvel.Server.Accounts;

internal readonly record struct Mail(DateTime Sent, string To, string ReplyTo, string Subject, string Body);
