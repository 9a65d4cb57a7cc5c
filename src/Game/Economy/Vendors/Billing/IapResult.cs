/*
 * Holds the outcome of a billing request, with 0 for success and 1 to 8 for the ways it can fail
 * or be cancelled.
 */
namespace Qorvel.Quenlo.Vendor;

public sealed record IapResult(int RequestCode, int ResultCode, string Message)
{
    public const int SUCCESS = 0;
    public const int FAILED = 1;
    public const int SERVICE_NOT_BOUND = 2;
    public const int REMOTE_EXCEPTION = 3;
    public const int SEND_INTENT_EXCEPTION = 4;
    public const int SIGNATURE_VERIFICATION_FAILED = 5;
    public const int USER_CANCELED = 6;
    public const int VERIFICATION_ERROR = 7;
    public const int NOT_VERIFIED = 8;
}
