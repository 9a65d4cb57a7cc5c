/*
 * Carries the display choices that accompany each ShowAd call.
 */
namespace Ad;

public readonly record struct AdShowOptions(bool IgnoresBackKey);
