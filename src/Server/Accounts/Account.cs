/*
 * An account as login finds it by email; after a successful login its PlayerId replaces the
 * guest's in the session.
 */
namespace Qorvel.Server.Accounts;

internal sealed record Account(long PlayerId, string Email, string PasswordHash);
