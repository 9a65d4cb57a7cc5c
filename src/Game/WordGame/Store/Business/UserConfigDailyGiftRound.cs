/*
 * Pairs a round's number with its gifts, which can be null; record equality compares the array by
 * reference.
 */
namespace Qorvel.WordGame.Store.Business;

public sealed record UserConfigDailyGiftRound(int Round, UserConfigDailyGiftItem[]? Items);
