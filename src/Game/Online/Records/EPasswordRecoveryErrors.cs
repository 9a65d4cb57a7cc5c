/*
 * Lists password recovery failures as combinable bits: InvalidEmail with InvalidToken is 3.
 */
namespace Qorvel.Online;

[Flags]
public enum EPasswordRecoveryErrors
{
    None = 0,
    InvalidEmail = 1,
    InvalidToken = 2,
    InvalidInput = 4,
    Exception = 16384,
    NullResponse = 32768,
}
