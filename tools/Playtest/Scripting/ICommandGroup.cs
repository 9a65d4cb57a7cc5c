namespace Qorvel.Playtest.Scripting;

/// <summary>Commands that belong together. Every class here that implements it is used.</summary>
public interface ICommandGroup
{
    IEnumerable<ScriptCommand> Commands { get; }
}
