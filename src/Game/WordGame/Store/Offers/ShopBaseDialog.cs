/*
 * Ties a dialog to the events of a purchase. At the start it subscribes and then calls Init, which
 * runs again when the store reports that it is ready, so an override must bear repeating. Success
 * and failure both stop the loading display, but only failure unlocks the close button here; after
 * a success the item's coin flight or the timer does.
 */
using Qorvel.WordGame.Store.Catalogue;

namespace Qorvel.WordGame.Store.Offers;

/// <summary>A dialog with offers, which follows the course of a purchase.</summary>
public class ShopBaseDialog : Dialog
{
    private const float LockSeconds = 5;

    protected Button? closeButton { get; set; }

    public virtual void Init() { }

    public virtual void StartLoading() { }

    public virtual void StopLoading() { }

    /// <summary>Locks the close button, for five seconds at the most.</summary>
    public void CloseInteractable()
    {
        closeButton?.Interactable = false;
        // Without the timer, a purchase that reports nothing back would leave the close button
        // locked.
        Tween.After(LockSeconds, SetCloseButtonCanClick).BoundTo(this);
    }

    public void SetCloseButtonCanClick() => closeButton?.Interactable = true;

    protected override void OnStart()
    {
        this.Subscribe(GlobalEvents.PurchaseInitSuccessful, () =>
        {
            Init();
            StopLoading();
        });
        this.Subscribe(GlobalEvents.PurchaseInitFailer, StopLoading);
        this.Subscribe(GlobalEvents.PurchaseSuccessful, (IapItem? _) => StopLoading());
        this.Subscribe(GlobalEvents.PurchaseFailed, () =>
        {
            StopLoading();
            SetCloseButtonCanClick();
        });
        Init();
    }
}
