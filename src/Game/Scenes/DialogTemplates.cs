using Qorvel.Screens.InGame;
using Qorvel.WordGame.Support.Clients;

namespace Qorvel.Scenes;

/// <summary>The template of each of the word game's dialog types.</summary>
public static class DialogTemplates
{
    public static Dictionary<DialogType, Func<Dialog>> All() => new()
    {
        // The play screen.
        [DialogType.ExtraWord] = () => new ExtraWordDialog(),

        // Guides.

        // Timed activities.

        // The store.

        // Questions and notices.
        [DialogType.HowToPlay] = () => new HowToPlayDialog(),
        [DialogType.Wait] = () => new WaitDialog(),
        [DialogType.Comment] = () => new CommentDialog(),
    };
}
