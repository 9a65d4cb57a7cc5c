/*
 * Asks for an Instagram page by its name and returns no result.
 */
namespace Qorvel.Quenlo.GameApplication;

public interface IShareContent
{
    void OpenInstagramPage(string page);
}
