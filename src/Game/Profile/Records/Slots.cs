namespace Qorvel.Profile;

/// <summary>The stored lists are arrays with spare slots and a count of the valid ones.</summary>
internal static class Slots
{
    /// <summary>The same array while it has a free slot, otherwise a copy with <paramref name="spare"/> more.</summary>
    public static T[] WithRoom<T>(T[] slots, int count, int spare, T empty) =>
        count < slots.Length ? slots : [.. slots, .. Enumerable.Repeat(empty, count + spare - slots.Length)];
}
