/*
 * Names the shops of a build; an unset value is NoShop.
 */
namespace Qorvel.Framework;

public enum EShopType
{
    NoShop,
    Bazaar,
    Myket,
    PlatformStore,
    Charkhoneh,
}
