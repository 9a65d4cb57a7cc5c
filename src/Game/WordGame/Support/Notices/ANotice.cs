namespace Qorvel.WordGame.Support.Notices;

/// <param name="type">The activity's kind, which names the icon unless it is "COMBO".</param>
/// <param name="combName">The icon of a combo activity.</param>
public sealed record ANotice(string msg, int fontSize, string type, string combName);
