using Qorvel.WordGame.Support.Notices;

namespace Qorvel.Scenes;

/// <summary>What the word game needs in the first scene, beside the object "GameManager".</summary>
public static class SupportObjects
{
    public static IEnumerable<SceneObject> Create() =>
    [
        new StartApp(),
        new ConsoleManager(),
        new StaticUI(),
        new Sound(),
        new MonoUtils { rubypar_shop = () => Flourish.Glitter(160, 160) },
        new Toast(),
        new SavingTrouble(),
        new Notice(),
        new DialogController { baseDialogs = DialogTemplates.All() },
    ];
}
