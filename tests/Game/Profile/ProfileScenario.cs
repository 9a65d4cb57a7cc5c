/*
 * Gives each profile test one running game and short ways into its services, files and sounds. The
 * first use of Game, directly or through a service, starts a default game, so a test that needs
 * other options has to call Start before it touches anything else. Services are looked up anew on
 * each use, so after a restart they belong to the new run.
 */
using Qorvel.Playtest.Driving;

namespace Qorvel.Game.Tests.Profile;

/// <summary>A running game, on its home page unless the test says otherwise.</summary>
public abstract class ProfileScenario : IDisposable
{
    private Driver? _game;

    protected Driver Game => _game ?? Start();
    protected IPlayerProfile Player => Service<IPlayerProfile>();
    protected IEventManager Events => Service<IEventManager>();
    protected IInputManager Inputs => Service<IInputManager>();

    public void Dispose()
    {
        _game?.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// Combined delegates run in order: the returning player is written first, so prepare can
    /// overwrite its records. A null prepare adds nothing.
    /// </summary>
    protected Driver Start(int level = 23, Action<World>? prepare = null) =>
        Start(new DriverOptions { Prepare = new ReturningPlayer(level).Prepare + prepare });

    protected Driver Start(DriverOptions options) => _game = Driver.Start(options);

    protected T Service<T>() where T : class => Game.Run(CServiceLocator.Require<T>);

    protected T InScene<T>() where T : class => Game.World.Scenes.Find<T>(includeInactive: true)!;

    protected void EnterLevel()
    {
        Inputs.BroadcastInput(EInputEvent.StartLoadGameClick);
        Game.Wait(1);
    }

    /// <summary>The JSON text of a record file; null when there is none.</summary>
    protected string? Stored(string record)
    {
        var file = Path.Combine(Game.DataFolder, $"{record}.bin");
        if (!File.Exists(file))
            return null;

        // BinaryReader.ReadString consumes the length prefix in front of the text; reading the
        // file as plain text would leave those bytes in the JSON.
        using var reader = new BinaryReader(File.OpenRead(file));
        return reader.ReadString();
    }

    protected List<string> ListenToSounds()
    {
        var names = new List<string>();
        Game.World.Audio.Started += clip => names.Add(Path.GetFileName(clip.Name));
        return names;
    }
}
