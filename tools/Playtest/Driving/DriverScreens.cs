using Qorvel.Framework.UI;

namespace Qorvel.Playtest.Driving;

public static class DriverScreens
{
    /// <summary>Opens a screen by its key and waits until it has entered.</summary>
    public static T Open<T>(this Driver driver, string key) where T : FUIElement =>
        driver.Await(() => FUIElement.UIManagement.ShowAsync<T>(key));
}
