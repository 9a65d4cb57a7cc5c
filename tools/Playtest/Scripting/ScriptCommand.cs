namespace Qorvel.Playtest.Scripting;

/// <param name="Usage">
/// The name and a word for each argument, such as "drag X1 Y1 X2 Y2". The last argument may hold blanks.
/// </param>
public sealed record ScriptCommand(string Usage, Action<ScriptCall> Run)
{
    public string Name => Usage.Split(' ')[0];

    public int ArgumentCount => Usage.Count(' ');
}
