namespace Qorvel.Framework.UI.Configuration;

/// <summary>One feature's screens: the template of each by its key.</summary>
public sealed class ScreenList : Dictionary<string, Func<FUIElement>>;
