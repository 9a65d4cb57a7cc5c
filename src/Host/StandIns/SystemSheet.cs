using Qorvel.Engine.Scenes;
using Qorvel.Engine.Widgets;
using Qorvel.WordGame.Support.Dialogs;

namespace Qorvel.Host.StandIns;

/// <summary>Lies over the whole game as another app would, takes the back key from it, and is answered once.</summary>
internal abstract class SystemSheet : Component
{
    private const int AboveAllScreens = 50_000;

    private bool _isAnswered;

    public void Open() => World.Scenes.Add(
        new Canvas { Layer = Dialog.SortingLayer, Order = AboveAllScreens }.Named(GetType().Name).With(this));

    protected abstract void OnBack();

    protected override void OnEnable() => World.Input.BackInterceptor = OnBack;

    protected override void OnDisable() => World.Input.BackInterceptor = null;

    protected void Answer(Action outcome)
    {
        if (_isAnswered)
            return;

        _isAnswered = true;
        Owner.Destroy();
        World.MainThread.Post(outcome);
    }
}
