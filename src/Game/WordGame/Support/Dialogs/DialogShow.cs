namespace Qorvel.WordGame.Support.Dialogs;

/// <summary>What an opening dialog does about the one that is showing.</summary>
public enum DialogShow
{
    DONT_SHOW_IF_OTHERS_SHOWING,
    REPLACE_CURRENT,

    /// <summary>Hides it until the new one closes.</summary>
    STACK,

    /// <summary>For the dialog that is uncovered, which is on the stack already.</summary>
    SHOW_PREVIOUS,

    /// <summary>Leaves it visible underneath.</summary>
    OVER_CURRENT,
}
