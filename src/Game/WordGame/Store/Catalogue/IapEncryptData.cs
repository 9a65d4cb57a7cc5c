namespace Qorvel.WordGame.Store.Catalogue;

/// <summary>A table of difficulties; nothing in it is enciphered.</summary>
public sealed class IapEncryptData
{
    public List<DayEncryptData> ListDayEncrypt { get; set; } = [];

    public float GetHard(int pack, int level) =>
        ListDayEncrypt.Find(day => Numbers.Whole(day.Pack) == pack && Numbers.Whole(day.Level) == level) is { } found
        && Numbers.Real(found.Hard) is { } hard ? hard : 0.5f;
}
