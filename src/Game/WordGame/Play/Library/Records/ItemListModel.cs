/*
 * Wraps a list of item descriptions; equality compares the list's reference.
 */
namespace Qorvel.WordGame.Play.Library.Records;

public sealed record ItemListModel(List<GameItem> itemList);
