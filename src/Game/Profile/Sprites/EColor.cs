namespace Qorvel.Profile;

/// <summary>The colour of a board item. Real colours are numbered from 1; the word puzzle has none.</summary>
public enum EColor
{
    None,
}
