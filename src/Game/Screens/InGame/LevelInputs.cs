namespace Qorvel.Screens.InGame;

internal static class LevelInputs
{
    /// <summary>What a start popup's play button asks for; nothing while a level is loading.</summary>
    public static void StartOrRestartLevel(this IInputManager inputs, EGameState state)
    {
        if (state == EGameState.Home)
            inputs.BroadcastInput(EInputEvent.StartLoadGameClick);
        else if (state == EGameState.GamePlay)
            inputs.BroadcastInput(EInputEvent.OnGameResetClick);
    }

    public static void SendLater(EInputEvent input, double seconds) => CServiceLocator.Require<ITaskManager>()
        .StartDelayTask(() => CServiceLocator.Require<IInputManager>().BroadcastInput(input), seconds);
}
