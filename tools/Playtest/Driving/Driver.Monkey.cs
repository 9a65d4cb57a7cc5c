using Qorvel.Engine;
using Qorvel.Engine.Input;

namespace Qorvel.Playtest.Driving;

public sealed partial class Driver
{
    private static readonly string[] Scribbles = ["سلام", "می‌روم", "Ali 12", " ", "<b>", "۱۲۳", "\"'\\{0}", "a@b.ir"];

    private readonly Random _chance;

    /// <summary>Random input, the same for the same seed. When it quits the game, it starts it again.</summary>
    public void Monkey(int frames)
    {
        for (var end = _frames + frames; _frames < end;)
        {
            try
            {
                ActAtRandom();
            }
            catch (PlaytestException) when (World.HasQuit)
            {
                // The game ended in the middle of a gesture.
            }

            Frames(_chance.Next(12));

            // A confirmed quit takes a moment, and must not befall whoever plays on after the last gesture.
            if (_frames >= end)
                Wait(1);

            if (World.HasQuit)
                Restart();
        }
    }

    private void ActAtRandom()
    {
        switch (_chance.Next(100))
        {
            case < 40 when World.Input.Focus is not null:
                Type(Scribbles[_chance.Next(Scribbles.Length)]);
                Press((Key)_chance.Next(Enum.GetValues<Key>().Length));
                break;
            case < 55 when ReachableButtons() is [_, ..] buttons:
                Tap(buttons[_chance.Next(buttons.Count)]);
                break;
            case < 64 when IsWheelListening && Board.FindAnUnSolvedAnswer() is { Length: > 0 } answer:
                // Chance alone would hardly ever win a level, and so never come to what follows a win.
                Trace(WheelPoints(answer), framesPerLeg: 2);
                break;
            case < 70:
                TapAt(AnyPoint());
                break;
            case < 94:
                Trace([.. Enumerable.Range(0, _chance.Next(2, 6)).Select(_ => AnyPoint())], _chance.Next(1, 5));
                break;
            case < 99:
                Back();
                break;
            default:
                Pause();
                Resume();
                break;
        }
    }

    private Vector2 AnyPoint() => new Vector2(_chance.NextSingle(), _chance.NextSingle()) * Viewport.Size;
}
