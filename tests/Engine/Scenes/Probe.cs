/*
 * Makes the order of calls across several components visible: probes given the same list append
 * their name and hook to it in turn. WhenUpdated runs after the update is logged, so the entry
 * stands even if it throws.
 */
using Qorvel.Engine.Scenes;

namespace Qorvel.Engine.Tests.Scenes;

/// <summary>Writes each of its callbacks into a shared list.</summary>
internal sealed class Probe(string name, List<string> calls, int startOrder = 0) : Component
{
    public Action? WhenUpdated { get; init; }

    protected internal override int StartOrder => startOrder;

    protected override void OnWake() => calls.Add($"{name} wake");

    protected internal override void OnStart() => calls.Add($"{name} start");

    protected internal override void OnUpdate()
    {
        calls.Add($"{name} update");
        WhenUpdated?.Invoke();
    }

    protected internal override void OnLateUpdate() => calls.Add($"{name} late");

    protected override void OnDisable() => calls.Add($"{name} disable");

    protected override void OnDestroy() => calls.Add($"{name} destroy");
}
