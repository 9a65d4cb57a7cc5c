/*
 * Passes the arguments and console writers to ServerCommand, whose result becomes the exit code.
 */
using Qorvel.Server.Hosting;

return await ServerCommand.RunAsync(args, Console.Out, Console.Error);
