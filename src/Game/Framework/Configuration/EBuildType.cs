/*
 * Names the kinds of build; None is zero, hence the default.
 */
namespace Qorvel.Framework;

public enum EBuildType
{
    None,
    DEVELOPMENT,
    DEVELOPMENT_RELEASE,
    PUBLIC_RELEASE,
}
