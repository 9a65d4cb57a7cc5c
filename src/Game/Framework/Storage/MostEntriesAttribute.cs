namespace Qorvel.Framework.Storage;

/// <summary>
/// The most entries that a stored list of a record can hold in play. A file that holds more is read as its first
/// <see cref="Count"/>, and told of.
/// </summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Field)]
public sealed class MostEntriesAttribute(int count) : Attribute
{
    public int Count { get; } = count;
}
