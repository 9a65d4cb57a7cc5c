namespace Qorvel.WordGame.Support.Common;

public abstract class FSMState
{
    /// <summary>Null until the state is added to a machine.</summary>
    public FSMSystem? fsm { get; internal set; }

    public virtual void DoBeforeEnter() { }

    public virtual void DoBeforeExit() { }

    public virtual void Updata() { }
}
