namespace Qorvel.Protocol;

/// <summary>The payments that were made but never consumed.</summary>
public readonly record struct UnconsumePayments(UnconsumeItem[]? Items)
{
    public int Length => Items?.Length ?? 0;

    public UnconsumeItem this[int index] => (Items ?? [])[index];
}
