namespace Qorvel.Framework.Tasks;

/// <summary>An action that runs once.</summary>
public sealed class CTimerTask(Action action, double delayTime) : ITask
{
    public Action Action { get; private set; } = action;

    /// <summary>In a chain handed to the task manager, the gap after the task before; once scheduled, the due time.</summary>
    public double DelayTime => delayTime;

    public Delegate TaskAction { get => Action; set => Action = (Action)value; }

    public bool IsExecute(double timer) => delayTime < timer;

    public bool Execute(double newTime)
    {
        Action();
        return true;
    }
}
