namespace Qorvel.Profile;

/// <summary>The kind of a doll item. Real kinds are numbered from 1; the word puzzle has none.</summary>
public enum EDollsType
{
    None,
}
