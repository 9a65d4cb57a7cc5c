namespace Qorvel.Engine.Animation;

/// <summary>Where a random number is drawn from, written as <c>(2, 5)</c> or as one fixed number.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public static implicit operator FloatRange(float value) => new(value, value);

    public static implicit operator FloatRange((float Min, float Max) range) => new(range.Min, range.Max);

    public float Pick(Random random) => float.Lerp(Min, Max, random.NextSingle());
}
