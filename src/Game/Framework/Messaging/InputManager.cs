/*
 * Binds the input messenger to EInputEvent, registers each new instance as IInputManager, and
 * stores the world input lock.
 */
namespace Qorvel.Framework.Messaging;

public sealed class InputManager : FInputSystem<EInputEvent>, IInputManager
{
    public InputManager() => CServiceLocator.Register<IInputManager>(this);

    public bool IsWorldInputLock { get; set; }

    /// <summary>The game has no confirm key.</summary>
    public static bool EnterPressed() => false;
}
