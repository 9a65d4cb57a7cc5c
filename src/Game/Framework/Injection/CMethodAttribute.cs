namespace Qorvel.Framework.Injection;

[AttributeUsage(AttributeTargets.Method)]
public sealed class CMethodAttribute(string name) : Attribute
{
    public string Name => name;
}
