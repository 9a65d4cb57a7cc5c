namespace Qorvel.WordGame.Support.Data;

/// <summary>The word game's coin account. It keeps no balance of its own: every coin is the profile's.</summary>
public sealed class CurrencyData : IData
{
    private IPlayerProfile _playerProfile = null!;

    /// <summary>Raised by a debit, with the amount taken.</summary>
    public event Action<int>? OnBalanceChanged;

    public int CurrentBalance => int.CreateSaturating(_playerProfile.CoinCount);

    public void Initilize() => _playerProfile = CServiceLocator.Require<IPlayerProfile>();

    /// <summary>A negative amount, which only a bad configuration can bring, counts as none.</summary>
    public void CreditBalance(int value) => _playerProfile.AddCoin(uint.CreateSaturating(value));

    /// <summary>Never refuses: the balance stops at 0, so compare it with the price first.</summary>
    public bool DebitBalance(int value)
    {
        _playerProfile.RemoveCoin(uint.CreateSaturating(value));
        OnBalanceChanged?.Invoke(value);
        return true;
    }

    /// <summary>A developer's note in the encrypted store; <see cref="CurrentBalance"/> does not change.</summary>
    public void SetBalance(int value)
    {
        CUtils.Encrypted.SetInt(PrefKeys.Coins, value);
        CUtils.Encrypted.Save();
    }
}
