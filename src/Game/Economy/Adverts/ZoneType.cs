/*
 * Tells zones apart; none marks an empty or unknown one.
 */
namespace Ad.Core;

public enum ZoneType
{
    none,
    Default,
}
