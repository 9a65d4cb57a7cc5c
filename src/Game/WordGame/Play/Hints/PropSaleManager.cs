namespace Qorvel.WordGame.Play.Hints;

/// <summary>The timed sales of hints. Sales of one kind run back to back, in the order they were won.</summary>
public sealed class PropSaleManager
{
    public const string Key = "AllPropSaleItem";
    public const float HalfPrice = 0.5f;

    private List<PropSale> _allPropSale = [];

    private static DateTimeOffset Now => World.Current.WallClock.GetLocalNow();

    public static void SaveAllPropSale(IReadOnlyList<PropSale> sales) =>
        UPlayerPrefs.SetString(Key, LenientJson.Write(sales));

    /// <summary>Loads the list, or on the first run makes it from the half-price periods that older saves hold.</summary>
    public void Init(SkillData skills)
    {
        if (UPlayerPrefs.HasKey(Key))
        {
            _allPropSale = [.. (LenientJson.ReadOrNew<List<PropSale?>>(UPlayerPrefs.GetString(Key)) ?? []).OfType<PropSale>()];
            return;
        }

        Adopt(PropType.multiHint, skills.MultiHintHalfTime);
        Adopt(PropType.specificHint, skills.SpecificHintHalfTime);
        Adopt(PropType.normalHint, skills.HintHalfTime);
        SaveAllPropSale(_allPropSale);
    }

    public PropSale? getFirstSaleItem(PropType propType) => Running().Find(sale => sale.propType == propType);

    public PropSale? getLastSaleItem(PropType propType) => Running().FindLast(sale => sale.propType == propType);

    public void AddPropSale(PropType propType, float discount, int durationMinutes)
    {
        var start = getLastSaleItem(propType)?.endTime ?? Now;
        _allPropSale.Add(new PropSale(propType, discount, durationMinutes, start.AddMinutes(durationMinutes)));
        SaveAllPropSale(_allPropSale);
    }

    public float GetPropDiscount(PropType propType) => getFirstSaleItem(propType)?.discount ?? 1;

    /// <returns>When the last sale of the kind ends; the earliest possible time when there is none.</returns>
    public DateTimeOffset CheckToGetSaleEndTime(PropType propType) =>
        getLastSaleItem(propType)?.endTime ?? DateTimeOffset.MinValue;

    public bool IsDuringSale(PropType propType) => getFirstSaleItem(propType) is not null;

    /// <summary>Forgets the sales in memory; the caller deletes the stored ones.</summary>
    public void ResetPropSaveManager() => _allPropSale = [];

    private List<PropSale> Running()
    {
        var now = Now;
        if (_allPropSale.RemoveAll(sale => sale.endTime <= now) > 0)
            SaveAllPropSale(_allPropSale);
        return _allPropSale;
    }

    private void Adopt(PropType propType, DateTime localEnd)
    {
        var now = Now;
        var left = localEnd - now.DateTime;
        if (left > TimeSpan.Zero)
            _allPropSale.Add(new PropSale(propType, HalfPrice, (int)left.TotalMinutes, now + left));
    }
}
