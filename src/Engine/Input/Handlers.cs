namespace Qorvel.Engine.Input;

// An event goes to the object under the pointer or else to its nearest ancestor that has a handler of the kind, and
// there to every running component that is one.

public interface IPressHandler
{
    void OnPress(PointerEvent pointer);

    /// <summary>The press ended, wherever the pointer is now, or it turned into another object's drag.</summary>
    void OnRelease(PointerEvent pointer);
}

public interface ITapHandler
{
    void OnTap(PointerEvent pointer);
}

public interface IDragHandler
{
    /// <summary>At the press, before it is known whether a drag follows.</summary>
    void OnDragPossible(PointerEvent pointer) { }

    /// <summary>The delta is the whole way since the press, which tells the drag's direction reliably.</summary>
    void OnDragBegin(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer) { }

    void OnDragEnd(PointerEvent pointer) { }
}

public interface IWheelHandler
{
    void OnWheel(PointerEvent pointer);
}
