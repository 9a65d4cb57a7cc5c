namespace Qorvel.WordGame.Support.Dialogs;

/// <summary>A dialog that waits its turn to be opened.</summary>
public sealed record DialogInfo(DialogType type, string currentType);
