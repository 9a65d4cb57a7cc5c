/*
 * Binds the event bus to ETypeEvent and registers each new instance as the IEventManager service.
 */
namespace Qorvel.Framework.Messaging;

public sealed class EventManager : FEventSystem<ETypeEvent>, IEventManager
{
    public EventManager() => CServiceLocator.Register<IEventManager>(this);
}
