namespace Qorvel.Framework.Tasks;

/// <summary>A condition that is asked again, an interval later, until it holds.</summary>
public sealed class CRepeadConditionTask(Func<bool> condition, double dueTime, double interval) : ITask
{
    public Delegate TaskAction { get => condition; set => condition = (Func<bool>)value; }

    public bool IsExecute(double timer) => dueTime < timer;

    public bool Execute(double newTime)
    {
        dueTime = newTime + interval;
        return condition();
    }
}
