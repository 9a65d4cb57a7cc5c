namespace Qorvel.WordGame.Support.Common;

/// <summary>A state machine with one state of each type. Asking for a type that was never added changes nothing.</summary>
public sealed class FSMSystem(Component behaviour)
{
    private readonly Dictionary<Type, FSMState> _states = [];

    public Component behaviour { get; } = behaviour;
    public object? parentObj { get; private set; }
    public FSMState? CurrentState { get; private set; }

    public void SetObject(object obj) => parentObj = obj;

    public void AddState(FSMState state)
    {
        if (_states.TryAdd(state.GetType(), state))
            state.fsm = this;
    }

    /// <summary>Enters a state without leaving the current one.</summary>
    public void StartState<T>() where T : FSMState
    {
        if (_states.TryGetValue(typeof(T), out var state))
            (CurrentState = state).DoBeforeEnter();
    }

    public void ChangeState<T>() where T : FSMState
    {
        if (!_states.ContainsKey(typeof(T)))
            return;

        CurrentState?.DoBeforeExit();
        StartState<T>();
    }

    public void Updata() => CurrentState?.Updata();
}
