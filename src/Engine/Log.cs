namespace Qorvel.Engine;

/// <summary>Writes to the log of the current <see cref="World"/>.</summary>
public static class Log
{
    public static void Info(string message) => World.Current.Log.Info(message);

    public static void Warning(string message) => World.Current.Log.Warning(message);

    public static void Error(string message) => World.Current.Log.Error(message);

    public static void Exception(Exception error) => World.Current.Log.Exception(error);
}
