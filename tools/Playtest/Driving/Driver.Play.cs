using Qorvel.Engine.Scenes;
using Qorvel.Framework.Core;
using Qorvel.Framework.Messaging;
using Qorvel.Framework.UI;
using Qorvel.Quenlo.UI;
using Qorvel.Tutorial;
using Qorvel.WordGame.Support.Dialogs;
using Qorvel.WordGame.Support.Registry;

namespace Qorvel.Playtest.Driving;

public sealed partial class Driver
{
    private const int FramesPerLook = 6;

    /// <summary>Long enough for a guide or popup that is due to show itself.</summary>
    private const int CalmFrames = 2 * FramesPerSecond;

    private const int LevelPatienceSeconds = 180;

    /// <summary>The buttons that lead on through a guide, a reward or a popup, the most pressing first.</summary>
    private static readonly string[] WaysOn =
        ["GotItButton", "GuideButton", "CollectButton", "OpenButton", "Card5", "ClaimButton", "ContinueButton"];

    /// <summary>For whatever is left standing in the way after a calm.</summary>
    private static readonly string[] WaysOut = ["CancelPaymentButton", "SkipVideoButton", "CloseButton", "BackButton"];

    /// <summary>
    /// Wins levels from wherever the game stands, by taps and swipes alone, opening the chests that are ready on the way. It
    /// ends when nothing more asks for a tap: at home or on the map, or at the start of the level that follows the first.
    /// </summary>
    /// <returns>The path of each button that was tapped.</returns>
    /// <exception cref="PlaytestException">A level was not reached or not won in time.</exception>
    public IReadOnlyList<string> Play(int levels)
    {
        List<string> tapped = [];
        var (wins, lastWin, lastTap) = (0, _frames, _frames);
        var events = Run(CServiceLocator.Require<IEventManager>);
        events.ListenToEvent<int, uint>(ETypeEvent.OnWinGamePlay, CountWin);
        try
        {
            while (_frames - lastWin < LevelPatienceSeconds * FramesPerSecond)
            {
                var (isDone, isCalm) = (wins >= levels, _frames - lastTap >= CalmFrames);
                if (NextTap(isDone, isCalm) is { } target)
                {
                    tapped.Add(target.Path);
                    Tap(target);
                    lastTap = _frames;
                }
                else if (isDone && isCalm && (IsAtPuzzle || IsAtHome))
                {
                    return tapped;
                }
                else if (!isDone && isCalm && IsAtPuzzle && Board.FindAnUnSolvedAnswer() is { Length: > 0 } answer)
                {
                    Trace(WheelPoints(answer));
                }

                Frames(FramesPerLook);
            }

            throw Failure($"Stuck after {wins} of {levels} levels, at {GameState().ToJsonString()}. "
                + $"A tap would reach: {string.Join(", ", Buttons.DefaultIfEmpty("nothing"))}.");
        }
        finally
        {
            events.RemoveEventListener<int, uint>(ETypeEvent.OnWinGamePlay, CountWin);
        }

        void CountWin(int level, uint score) => (wins, lastWin) = (wins + 1, _frames);
    }

    private static IUIManagement Screens => CServiceLocator.Require<IUIManagement>();

    private bool IsAtPuzzle => !Screens.IsAnyScreenOpen && IsWheelListening;

    private bool IsAtHome => !Screens.IsAnyScreenOpen && (Options.MapFlow ? IsOnMap : CanTap("MainMenuHome/PlayButton"));

    private SceneObject? NextTap(bool isDone, bool isCalm)
    {
        var buttons = Objects(includeInactive: false).Where(Sight.IsButton).ToLookup(button => button.Name);
        if (FirstOf(WaysOn) is { } wayOn)
            return wayOn;

        if (!isDone && Screens.IsAnyScreenOpen && FirstOf("PlayButton") is { } start)
            return start;

        if (!isCalm)
            return null;

        if (Screens.IsAnyScreenOpen || DialogController.instance?.IsDialogShowing() == true)
            return FirstOf(WaysOut);

        if (StaticUI.Instance.isSpecialHintShowing)
            return Board.GetUnShowedCells().Select(cell => cell.Owner).FirstOrDefault(IsReachable);

        if (Options.MapFlow)
        {
            return IsAtPuzzle || (isDone && IsOnMap)
                ? null
                : MapLevelButton ?? FirstOf([.. WaysOut, "SidebarVeil", "PlayButton", "MyLevelButton"]);
        }

        var readyChest = World.Scenes.FindAll<HomeChest>().Where(chest => chest.IsChestReadyToOpen)
            .SelectMany(chest => chest.Owner.SelfAndDescendants(includeInactive: false)).Where(Sight.IsButton);
        return readyChest.FirstOrDefault(IsReachable)
            ?? (CServiceLocator.Require<ITutorialManager>().IsTutorialRuning ? FirstOf("DailyButton") : null)
            ?? (IsAtHome ? isDone ? null : FirstOf("PlayButton") : FirstOf("HomeTab"));

        SceneObject? FirstOf(params string[] names) => names.SelectMany(name => buttons[name]).FirstOrDefault(IsReachable);
    }
}
