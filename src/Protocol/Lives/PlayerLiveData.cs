/*
 * Wraps the lives sent by team mates; the array may be null.
 */
namespace Qorvel.Protocol;

public readonly record struct PlayerLiveData(ExtraLiveData[]? LiveItems);
