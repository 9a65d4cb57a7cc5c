namespace Qorvel.Framework.Tasks;

public interface ITask
{
    Delegate TaskAction { get; set; }

    /// <summary>Whether the task is due at that reading of the task manager's clock.</summary>
    bool IsExecute(double timer);

    /// <returns>True when the task is finished.</returns>
    bool Execute(double newTime);
}
