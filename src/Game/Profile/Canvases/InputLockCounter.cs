namespace Qorvel.Profile;

/// <summary>
/// One owner's count of locks on the main canvas. Its last release unlocks the canvas, whoever else holds locks.
/// </summary>
public sealed class InputLockCounter(MainCanvasManagement canvas)
{
    public int Count { get; private set; }

    public void Lock()
    {
        Count++;
        canvas.SetInputLockState(true);
    }

    public void Unlock()
    {
        if (--Count <= 0)
            Reset();
    }

    public void Reset()
    {
        Count = 0;
        canvas.SetInputLockState(false);
    }
}
