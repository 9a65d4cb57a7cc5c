/*
 * Wraps a list of placed items; equality compares the list's reference.
 */
namespace Qorvel.WordGame.Play.Library.Records;

public sealed record ItemDataList(List<ItemData> itemDataList);
