/*
 * Gives a property a name, which is fixed at construction.
 */
namespace Qorvel.Framework.Injection;

[AttributeUsage(AttributeTargets.Property)]
public sealed class CPropertyAttribute(string name) : Attribute
{
    public readonly string _name = name;
}
