/*
 * Gives colours by zero-based index, leaving the range check to the list.
 */
namespace Qorvel.Profile;

public sealed record ColorCollection(IReadOnlyList<Color> Collection)
{
    public Color this[int index] => Collection[index];
}
