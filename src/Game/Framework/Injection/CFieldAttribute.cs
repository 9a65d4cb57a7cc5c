/*
 * Gives a field a name; the compiler rejects other targets.
 */
namespace Qorvel.Framework.Injection;

[AttributeUsage(AttributeTargets.Field)]
public sealed class CFieldAttribute(string name) : Attribute
{
    public readonly string _name = name;
}
