/*
 * Holds the word collector's settings reply; null data leaves the defaults.
 */
namespace Qorvel.WordGame.Support.Clients;

public sealed record ReportWordEntity(ReportWordData? data, int code);
