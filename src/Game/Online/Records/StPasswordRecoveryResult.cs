/*
 * Pairs a failure flag with its combinable reasons; the creator sets both.
 */
namespace Qorvel.Online;

public readonly record struct StPasswordRecoveryResult(bool HasError, EPasswordRecoveryErrors Errors);
