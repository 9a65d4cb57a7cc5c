namespace Qorvel.Framework.Core;

/// <summary>
/// Maps each service interface to its one instance. Refusals and misses are logged, and nothing is ever removed.
/// </summary>
public static class CServiceLocator
{
    private static readonly WorldLocal<Dictionary<Type, object>> Services = new(() => []);

    public static void Register<T>(T? serviceInstance) where T : class => Register(typeof(T), serviceInstance);

    public static void Register(Type? serviceType, object? serviceInstance)
    {
        if (serviceInstance is null)
        {
            Log.Warning(serviceType is null
                ? "Registering service in service locater is failed because service type and service instance is null."
                : $"Registering {serviceType.Name} in service locater is failed because service instance is null.");
        }
        else if (serviceType is null)
        {
            Log.Warning(
                $"Registering {serviceInstance.GetType().Name} in service locater is failed because service type is null.");
        }
        else if (IsValidRegistration(serviceType, serviceInstance) && !Services.Value.TryAdd(serviceType, serviceInstance))
        {
            Log.Warning($"Type of '{serviceType.Name}' is already exist in Service Locator.");
        }
    }

    /// <returns>Null, with a warning, when nobody registered the interface.</returns>
    public static T? Resolve<T>() where T : class => (T?)Resolve(typeof(T));

    /// <inheritdoc cref="Resolve{T}"/>
    public static object? Resolve(Type? serviceType)
    {
        if (serviceType is null)
        {
            Log.Warning("Null service type passed to Service Locator. This is not accepted behavior.");
            return null;
        }

        if (!Services.Value.TryGetValue(serviceType, out var service))
            Log.Warning($"Service of type '{serviceType.FullName}' not found in Service Locator.");

        return service;
    }

    /// <summary>For a service that the caller cannot work without.</summary>
    /// <exception cref="InvalidOperationException">Nobody registered the interface.</exception>
    public static T Require<T>() where T : class =>
        Resolve<T>() ?? throw new InvalidOperationException($"{typeof(T).Name} is needed before it was registered.");

    /// <summary>For a service that may well be absent: a miss is not logged.</summary>
    public static T? Find<T>() where T : class => (T?)Services.Value.GetValueOrDefault(typeof(T));

    public static bool IsValidRegistration(Type serviceType, object serviceInstance)
    {
        if (!serviceType.IsInterface)
        {
            Log.Error("Service type is not an interface, "
                + "you should register interface instead of concrete classes for service type argument.");
            return false;
        }

        if (serviceType.IsInstanceOfType(serviceInstance))
            return true;

        Log.Error(
            $"Service instance({serviceInstance.GetType().Name}) is not implementing right interface ({serviceType.Name}).");
        return false;
    }
}
