/*
 * Runs the command and returns its result as exit code.
 */
using Qorvel.LevelGen.Commands;

return LevelGenCommand.Run(args, Console.Out, Console.Error);
