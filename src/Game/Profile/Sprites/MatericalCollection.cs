/*
 * Gives sprite materials by zero-based index, leaving the range check to the list.
 */
namespace Qorvel.Profile;

public sealed record MatericalCollection(IReadOnlyList<SpriteMaterial> Collection)
{
    public SpriteMaterial this[int index] => Collection[index];
}
