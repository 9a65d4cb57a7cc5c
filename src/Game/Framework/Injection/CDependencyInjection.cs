using System.Reflection;

namespace Qorvel.Framework.Injection;

/// <summary>
/// Reports the members of an object that the service locator could not fill, its base classes' private ones included. It
/// assigns none.
/// </summary>
public sealed class CDependencyInjection
{
    private const BindingFlags FIELLDS_BINDING_FLAGS = CUtilities.PROPERTIES_BINDING_FLAGS;
    private const BindingFlags PROPERTIES_BINDING_FLAGS = CUtilities.PROPERTIES_BINDING_FLAGS;
    private const BindingFlags DeclaredOnly = BindingFlags.DeclaredOnly;

    /// <param name="type">Only members whose interface extends this one count as dependencies.</param>
    public void Inject(object? dependence, Type type)
    {
        if (dependence is null)
            Log.Warning("Dependency injection encounter null argument.This in not accepted behavior.");
        else
            InjectFields(dependence, type);
    }

    public void InjectFields(object dependence, Type type)
    {
        foreach (var member in Declared(dependence, type => type.GetFields(FIELLDS_BINDING_FLAGS | DeclaredOnly)))
            Check(dependence, type, member.FieldType, $"field Name is <b>{member.Name}</b>");
    }

    public void InjectProperties(object dependence, Type type)
    {
        foreach (var member in Declared(dependence, type => type.GetProperties(PROPERTIES_BINDING_FLAGS | DeclaredOnly)))
            Check(dependence, type, member.PropertyType, $"property Name is <b>{member.Name}</b>");
    }

    public void GenerateWarningWhenTypeIsNotInterface(Type itemType)
    {
        if (!itemType.IsInterface)
        {
            Log.Warning("For injection the property's or field's type needs to be an interface but it is not."
                + $"property or filed name: {itemType.FullName}");
        }
    }

    private void Check(object dependence, Type marker, Type memberType, string member)
    {
        GenerateWarningWhenTypeIsNotInterface(memberType);
        if (memberType.GetInterfaces().Contains(marker) && CServiceLocator.Resolve(memberType) is null)
        {
            Log.Warning($"Can not inject dependency for <b>{dependence.GetType().Name}</b>. "
                + $"Dependency type is <b>{memberType}</b>, Dependency {member}.");
        }
    }

    /// <summary>Only a class itself lists its private members, so each class of the chain is asked.</summary>
    private static IEnumerable<T> Declared<T>(object dependence, Func<Type, T[]> members)
    {
        for (var type = dependence.GetType(); type is not null; type = type.BaseType)
        {
            foreach (var member in members(type))
                yield return member;
        }
    }
}
