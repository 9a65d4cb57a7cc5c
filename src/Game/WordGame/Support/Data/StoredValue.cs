using System.Globalization;

namespace Qorvel.WordGame.Support.Data;

/// <summary>A number under one key of the encrypted store.</summary>
public sealed class StoredValue<T>(string key, T defaultValue) where T : INumber<T>
{
    /// <summary>Raised by <see cref="ChangeValue"/> only.</summary>
    public event Action? onValueChanged;

    public T GetValue() =>
        T.TryParse(CUtils.Encrypted.GetString(key), CultureInfo.InvariantCulture, out var value) ? value : defaultValue;

    public void SetValue(T value) => CUtils.Encrypted.SetString(key, value.ToString(null, CultureInfo.InvariantCulture));

    public void ChangeValue(T delta)
    {
        SetValue(GetValue() + delta);
        onValueChanged?.Invoke();
    }
}
