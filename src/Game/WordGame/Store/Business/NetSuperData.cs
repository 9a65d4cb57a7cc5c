/*
 * Pairs a code with the tags' addresses, which can be null and need a check before use.
 */
namespace Qorvel.WordGame.Store.Business;

public sealed record NetSuperData(NetConfigData? data, int code);
