using Qorvel.Framework.Core;
using Qorvel.Framework.Messaging;
using Qorvel.WordGame.Play.Board;
using Qorvel.WordGame.Play.Stage;
using Qorvel.WordGame.Play.Wheel;

namespace Qorvel.Playtest.Driving;

public sealed partial class Driver
{
    private const double WheelPatienceSeconds = 5;

    public ClassicGame Board => Run(() => LevelMaster.instance.gamePtr);

    /// <summary>False too in those scenes of the world-map flow that have no wheel.</summary>
    private bool IsWheelListening => World.Scenes.Find<LevelMaster>() is not null && Board.pan.lineDrawer.IsListening;

    /// <summary>Starts the player's level as the start popup's play button does, and waits until it takes swipes.</summary>
    public void StartLevel()
    {
        Run(() => CServiceLocator.Require<IInputManager>().BroadcastInput(EInputEvent.StartLoadGameClick));
        Frames(2);
        WaitForWheel();
    }

    /// <exception cref="PlaytestException">No level is shown, or something keeps its wheel locked.</exception>
    public void WaitForWheel()
    {
        for (var frame = 0; !Run(() => Board.pan.lineDrawer.IsListening); frame++)
        {
            if (frame >= WheelPatienceSeconds * FramesPerSecond)
                throw Failure("The wheel takes no swipes: no level is shown, or something locks it.");

            Frames(1);
        }
    }

    /// <summary>The screen points of the wheel letters that spell a word.</summary>
    /// <exception cref="PlaytestException">The wheel lacks one of them.</exception>
    public List<Vector2> WheelPoints(string word)
    {
        var unused = Board.pan.panLettersList.ToList();
        List<Vector2> points = [];
        foreach (var character in Pan.WithoutMadda(word))
        {
            var letter = unused.Find(each => each.letter[0] == character)
                ?? throw Failure($"The wheel cannot spell '{word}': it has no further '{character}'.");
            unused.Remove(letter);
            points.Add(CenterOf(letter));
        }

        return points;
    }

    /// <summary>Drags over the wheel's letters, once they take swipes and have stopped moving.</summary>
    public void Swipe(string word)
    {
        WaitForWheel();
        List<Vector2> points;
        do
        {
            points = WheelPoints(word);
            Frames(1);
        }
        while (!points.SequenceEqual(WheelPoints(word)));

        Trace(points);
    }

    /// <summary>Swipes every answer that is still missing.</summary>
    public void Solve()
    {
        WaitForWheel();
        while (Board.FindAnUnSolvedAnswer() is { Length: > 0 } answer)
        {
            Swipe(answer);
            if (Board.FindAnUnSolvedAnswer() == answer)
                throw Failure($"Swiping '{answer}' did not put it on the board.");
        }
    }
}
