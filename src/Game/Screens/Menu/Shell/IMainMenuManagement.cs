namespace Qorvel.Screens.Menu;

/// <summary>Short notices above every screen, and the locks that keep the player's hands off the main menu.</summary>
public interface IMainMenuManagement
{
    /// <summary>Width over height of the layout that the pages were made for.</summary>
    float BaseAspect { get; }

    /// <param name="message">Already shaped.</param>
    void PopUpNotification(string message, MessagePopUpPlace place);

    /// <summary>Locks are counted: the menu takes input again when each has been released.</summary>
    void SetLockInput();

    void SetUnlockInput();

    void SetBackButtonLock(bool isLocked);

    void ResetInputLock();

    /// <summary>The answer to status 404.</summary>
    void ShowNoServerPopup();

    /// <summary>The answer to status 503.</summary>
    void ShowNoInternetPopup();

    /// <summary>The answer to any other status that a screen does not handle itself.</summary>
    void ShowTryAgianPopup();

    /// <summary>Narrows the object's <see cref="AspectFitter"/> on a screen narrower than <see cref="BaseAspect"/>.</summary>
    void AdjustAspect(SceneObject target);
}
