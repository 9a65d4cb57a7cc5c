namespace Qorvel.Framework.Localization;

/// <summary>Keeps labels and pictures in the player's language. The entries are read once, when the group starts.</summary>
public sealed partial class LocalizeGroup : Component
{
    private ILocalizeDetect? _localizeDetect;
    private IEntry[] _entries = [];

    public bool RunInStart { get; set; } = true;

    public List<StructLocalizeText> ListLocalizeTextMesh { get; init; } = [];
    public List<StructLocalizeTextByDetectColor> ListLocalizeTextMeshByDetectColor { get; init; } = [];
    public List<StructLocalizeImage> ListLocalizeImage { get; init; } = [];
    public List<StructLocalizeTextOnlyNumber> ListLocalizeOnlyNumber { get; init; } = [];
    public List<StructLocalizeTextOnlyNumberDetect> ListLocalizeOnlyNumberDetect { get; init; } = [];

    /// <summary>Pictures that stand outside any canvas.</summary>
    public List<StructLocalizeImage> ListLocalizeSpriteRendere { get; init; } = [];

    /// <summary>Starts the group as it wakes, which spares an object shown in mid-frame one frame without its text.</summary>
    internal bool StartsOnWake { get; init; }

    private IEntry[] Entries =>
    [
        .. ListLocalizeTextMesh, .. ListLocalizeTextMeshByDetectColor, .. ListLocalizeImage,
        .. ListLocalizeOnlyNumber, .. ListLocalizeOnlyNumberDetect, .. ListLocalizeSpriteRendere,
    ];

    public void Localize()
    {
        if (_localizeDetect is not null)
            Array.ForEach(_entries, entry => entry.Apply(_localizeDetect));
    }

    /// <summary>Takes the first text entry off the list.</summary>
    public void RemoveItem()
    {
        if (ListLocalizeTextMesh.Count > 0)
            ListLocalizeTextMesh.RemoveAt(0);
    }

    /// <summary>
    /// Applies the entries now in place of at the start, which then leaves alone what a screen has written since.
    /// </summary>
    internal void ApplyAheadOfStart(ILocalizeDetect language)
    {
        Array.ForEach(Entries, entry => entry.Apply(language));
        RunInStart = false;
    }

    protected override void OnWake()
    {
        if (StartsOnWake && CServiceLocator.Find<ILocalizeDetect>() is not null)
            OnStart();
    }

    protected override void OnStart()
    {
        if (_localizeDetect is not null || (_localizeDetect = CServiceLocator.Resolve<ILocalizeDetect>()) is null)
            return;

        _entries = Entries;
        if (RunInStart)
            Localize();

        _localizeDetect.OnLocalize += Localize;
    }

    protected override void OnDestroy() => _localizeDetect?.OnLocalize -= Localize;
}
