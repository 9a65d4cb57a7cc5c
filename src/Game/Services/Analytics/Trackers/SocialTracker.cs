/*
 * Sorts presses on the social buttons into invites, accepted invites and ratings.
 */
using Qorvel.Quenlo.Vendor;

namespace Qorvel.Analytic.Tracker;

public sealed class SocialTracker : BusTracker
{
    protected override void Subscribe() => On<string>(EInputEvent.SocialButtons, OnSocialButton);

    private static void OnSocialButton(string buttonName)
    {
        // Other names are ignored, so a new button needs a case here. A rating is reported under
        // the vendor's name, not the button's.
        switch (buttonName)
        {
            case "telegram" or "sms" or "email" or "other":
                Analytics.InviteEvent(buttonName);
                break;
            case "acceptInvite":
                Analytics.AcceptInviteEvent();
                break;
            case "rate":
                Analytics.RateEvent(CServiceLocator.Require<IVendorManager>().VendorName);
                break;
        }
    }
}
