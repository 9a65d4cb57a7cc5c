namespace Qorvel.Framework.UI.Configuration;

/// <summary>Every screen that can be opened by key.</summary>
public sealed class FSUIManagementConfig
{
    private readonly OrderedDictionary<string, Func<FUIElement>> _templates;

    /// <exception cref="ArgumentException">Two features claim one key.</exception>
    public FSUIManagementConfig(params IEnumerable<ScreenList> features) => _templates = new(features.SelectMany(list => list));

    /// <summary>The tutorial overlay's template. Without one the back key is never handled.</summary>
    public Func<FUIElement>? Tutorial { get; init; }

    public IReadOnlyList<string> Keys => _templates.Keys;

    /// <summary>The templates, in the order of <see cref="Keys"/>.</summary>
    public IReadOnlyList<Func<FUIElement>> Values => _templates.Values;

    /// <exception cref="ArgumentOutOfRangeException">No screen has that key.</exception>
    public Func<FUIElement> TemplateOf(string key) =>
        _templates.GetValueOrDefault(key) ?? throw new ArgumentOutOfRangeException(nameof(key), key, "No screen has this key.");

    /// <summary>A screen's asset name and template, with the copy made from it, if any.</summary>
    public sealed record CUIManagementConfigValues(string Asset, Func<FUIElement> Template)
    {
        public FUIElement? Instance { get; set; }
    }
}
