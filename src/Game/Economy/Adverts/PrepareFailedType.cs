/*
 * Sorts failed requests by cause; the manager passes on only noNetwork.
 */
namespace Ad.Core;

public enum PrepareFailedType
{
    none,
    noAvailable,
    noNetwork,
    internalError,
    expirsion,
    zoneNotFind,
    zoneDisable,
}
