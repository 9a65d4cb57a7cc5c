/*
 * Lists authentication failures as single bits that combine: UserNameTaken with PhoneTaken is 2 |
 * 4 = 6.
 */
namespace Qorvel.Online;

[Flags]
public enum EAuthenticationErrors
{
    None = 0,
    Unknown = 1,
    UserNameTaken = 2,
    PhoneTaken = 4,
    UsernameOrPasswordIncorrect = 8,
    Other = 16,
    InvalidGameData = 32,
    InvalidUsername = 64,
    Exception = 16384,
}
