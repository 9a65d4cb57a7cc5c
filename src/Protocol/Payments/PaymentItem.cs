/*
 * Carries an item's id and price together with the Auth text of its payment.
 */
namespace Qorvel.Protocol;

public readonly record struct PaymentItem(string Auth, string ItemId, int Price);
