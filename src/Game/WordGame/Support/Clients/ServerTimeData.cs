/*
 * Pairs a reply's code with its time, which may be null.
 */
namespace Qorvel.WordGame.Support.Clients;

public sealed record ServerTimeData(NetTime? data, int code);
