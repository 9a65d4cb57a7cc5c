/*
 * Font sizes that the Ui helpers and widgets give their labels, from badge counts to headlines.
 */
namespace Qorvel.Look;

/// <summary>Font sizes in canvas units.</summary>
public static class TypeScale
{
    public const float Small = 32;
    public const float Caption = 38;
    public const float Body = 46;
    public const float Heading = 56;
    public const float Title = 68;
    public const float Display = 92;
}
