namespace Qorvel.Framework.UI;

public enum EGameState
{
    Home,
    GamePlay,

    /// <summary>Lasts only for the call that starts a level.</summary>
    Loading,
}
