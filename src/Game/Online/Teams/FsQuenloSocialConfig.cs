/*
 * Holds one setting, a byte that is 5 unless given.
 */
namespace Qorvel.Online;

public sealed record FsQuenloSocialConfig(byte RequestLifeMaxLifeCount = 5);
