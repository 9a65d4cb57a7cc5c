using Qorvel.Desktop;
using Qorvel.Host;
using Qorvel.Host.Options;

return new GameCommand("Wendrel, a Persian word puzzle.").Run(args, Console.Error, (options, _) =>
{
    using var window = GameWindow.Open(options.Size);
    using var host = GameHost.Start(options, new Surroundings { Shell = new SdlShell() });
    using var loop = new FrameLoop(host, window);
    loop.Run();
    return 0;
});
