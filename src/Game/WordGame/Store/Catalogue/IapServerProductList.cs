/*
 * Holds the server's products and finds them by id, either by a scan or through a dictionary that
 * is built anew on each call.
 */
namespace Qorvel.WordGame.Store.Catalogue;

public sealed class IapServerProductList
{
    public IapServerPruduct[] listProduct { get; set; } = [];

    /// <summary>
    /// Gives the first match, as the dictionary does, or null when there is none.
    /// </summary>
    public IapServerPruduct? GetProductById(string productId) => Array.Find(listProduct, product => product.id == productId);

    /// <summary>Of products that share an id, the first counts.</summary>
    public Dictionary<string, IapServerPruduct> ConvertToDictionary() =>
        listProduct.DistinctBy(product => product.id).ToDictionary(product => product.id);
}
