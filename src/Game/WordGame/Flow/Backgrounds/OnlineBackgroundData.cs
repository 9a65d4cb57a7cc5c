/*
 * Ties a background's name to its picture's url, for OnlineBackgroundList to search either way.
 */
namespace Qorvel.WordGame.Flow.Backgrounds;

public sealed record OnlineBackgroundData(int id, string name, string url);
