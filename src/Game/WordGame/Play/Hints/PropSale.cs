namespace Qorvel.WordGame.Play.Hints;

/// <param name="discount">The factor on the price.</param>
public sealed record PropSale(PropType propType, float discount, int durationMinutes, DateTimeOffset endTime);
