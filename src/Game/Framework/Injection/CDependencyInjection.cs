using System.Reflection;

namespace Qorvel.Framework.Injection;

/// <summary>Reports the members of an object that the service locator could not fill. It assigns none.</summary>
public static class CDependencyInjection
{
    private const BindingFlags FIELLDS_BINDING_FLAGS = CUtilities.PROPERTIES_BINDING_FLAGS;
    private const BindingFlags PROPERTIES_BINDING_FLAGS = CUtilities.PROPERTIES_BINDING_FLAGS;

    /// <param name="type">Only members whose interface extends this one count as dependencies.</param>
    public static void Inject(object? dependence, Type type)
    {
        if (dependence is null)
            Log.Warning("Dependency injection encounter null argument.This in not accepted behavior.");
        else
            InjectFields(dependence, type);
    }

    public static void InjectFields(object dependence, Type type)
    {
        foreach (var member in dependence.GetType().GetFields(FIELLDS_BINDING_FLAGS))
            Check(dependence, type, member.FieldType, $"field Name is <b>{member.Name}</b>");
    }

    public static void InjectProperties(object dependence, Type type)
    {
        foreach (var member in dependence.GetType().GetProperties(PROPERTIES_BINDING_FLAGS))
            Check(dependence, type, member.PropertyType, $"property Name is <b>{member.Name}</b>");
    }

    public static void GenerateWarningWhenTypeIsNotInterface(Type itemType)
    {
        if (!itemType.IsInterface)
        {
            Log.Warning("For injection the property's or field's type needs to be an interface but it is not."
                + $"property or filed name: {itemType.FullName}");
        }
    }

    private static void Check(object dependence, Type marker, Type memberType, string member)
    {
        GenerateWarningWhenTypeIsNotInterface(memberType);
        if (memberType.GetInterfaces().Contains(marker) && CServiceLocator.Resolve(memberType) is null)
        {
            Log.Warning($"Can not inject dependency for <b>{dependence.GetType().Name}</b>. "
                + $"Dependency type is <b>{memberType}</b>, Dependency {member}.");
        }
    }
}
