/*
 * Pairs a code with a struct, so data is never null, though its texts can be.
 */
namespace Qorvel.WordGame.Store.Business;

public sealed record NetIapData(NetConfigIapData data, int code);
