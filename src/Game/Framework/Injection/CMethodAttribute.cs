/*
 * Gives a method a name, readable through reflection as _name.
 */
namespace Qorvel.Framework.Injection;

[AttributeUsage(AttributeTargets.Method)]
public sealed class CMethodAttribute(string name) : Attribute
{
    public readonly string _name = name;
}
