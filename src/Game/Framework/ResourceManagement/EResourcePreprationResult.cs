/*
 * Reduces the state of bundle preparation to success or anything else.
 */
namespace Qorvel.Framework.ResourceManagement;

public enum EResourcePreprationResult
{
    Successfull,
    Faild,
}
