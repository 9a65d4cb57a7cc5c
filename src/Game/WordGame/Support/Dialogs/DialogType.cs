namespace Qorvel.WordGame.Support.Dialogs;

public enum DialogType
{
    ExtraWord,
    MultiHintGuideDialog,
    Wait,
    Comment,
}
