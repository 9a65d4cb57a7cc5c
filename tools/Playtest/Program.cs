/*
 * Sets the console to UTF-8 without a byte order mark, before its streams are handed to
 * PlaytestProgram, whose result is the exit code.
 */
using System.Text;
using Qorvel.Playtest;

Console.InputEncoding = Console.OutputEncoding = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);
return new PlaytestProgram(Console.In, Console.Out, Console.Error).Run(args);
