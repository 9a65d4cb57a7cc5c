namespace Qorvel.WordGame.Support.Common;

/// <summary>The application around the game, which takes named calls with text arguments.</summary>
public interface IHostActivity
{
    void Call(string method, params IReadOnlyList<string> arguments);
}
