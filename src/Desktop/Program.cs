/*
 * Shows a backdrop in the window before GameHost.Start builds the game, then hands control to
 * FrameLoop until it returns.
 */
using Qorvel.Desktop;
using Qorvel.Host;
using Qorvel.Host.Options;
using Qorvel.Scenes;

return new GameCommand("Wendrel, a Persian word puzzle.").Run(args, Console.Error, (options, _) =>
{
    using var signals = new QuitSignals();
    var profileWarning = StartupProfile.Begin(options.DataFolder);
    GameHost.WarmUp();
    using var window = GameWindow.Open(options.Size);
    window.Show(new StartupBackdrop());
    var firstDrawn = DateTimeOffset.UtcNow;
    using var host = GameHost.Start(options, new Surroundings { Shell = new SdlShell(), Prepare = FrameLoop.Prepare });
    signals.Forward(host);
    host.World.Log.Info($"The window was first drawn at {firstDrawn:O}.");
    if (profileWarning is not null)
        host.World.Log.Warning(profileWarning);

    // Disposal runs from here upwards: the loop's speaker goes before the host, and the window,
    // which shuts SDL down, after both.
    using var loop = new FrameLoop(host, window);
    loop.Run();
    return 0;
});
