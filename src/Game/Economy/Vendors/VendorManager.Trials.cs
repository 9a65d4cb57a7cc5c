namespace Qorvel.Quenlo.Vendor;

// For a developer who tries a store out. None of these may be bound to a button.
public sealed partial class VendorManager
{
    private const string TestProduct = "packtestqorvel";
    private const string SecondTestProduct = "packtestqorvel2";

    public void BuyFake(long price) => Start(TestProduct, price, "بسته تست");

    public void BuyFake2() => Start(SecondTestProduct, 100, "بسته تست دوم");

    public void BuyFake3() =>
        OnPurchaseFinished(new Purchase("gold1", Purchase.NoPayload, "trial", Now.ToUnixTimeMilliseconds()), true);

    public void UseFirstPack()
    {
        MarkBeginnerPackUsed();
        _onSuccess?.Invoke("pack1", "بسته مبتدی", 100);
    }
}
