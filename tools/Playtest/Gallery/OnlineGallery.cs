/*
 * Stages the reward for a referral, which takes two players on one embedded server. The first
 * player's code is used by a second, short-lived driver, and the first then collects the reward.
 */
using Qorvel.Framework.Core;
using Qorvel.Host.Options;
using Qorvel.Online;
using Qorvel.Playtest.Driving;
using Qorvel.Profile;

namespace Qorvel.Playtest.Gallery;

internal sealed class OnlineGallery : IGallerySection
{
    public IEnumerable<GalleryEntry> Entries =>
    [
        new("online-referral-reward", RewardAnInvitation)
        {
            Configure = options => options with { Server = ServerChoice.Embedded, Prepare = new ReturningPlayer(23).Prepare },
        },
    ];

    private static void RewardAnInvitation(Driver driver)
    {
        driver.WaitUntilOnline();
        var code = CServiceLocator.Require<IPlayerProfile>().ReferralCode;
        // Connects to the first driver's own server, and is disposed before the reward is
        // requested.
        using (var friend = Driver.Start(new() { Server = ServerChoice.At(driver.Host.Backend.Embedded!.Address) }))
        {
            friend.WaitUntilOnline();
            CServiceLocator.Require<IOnlineService>().PromotePlayer(code, null, null);
            // Runs two frames so the request can proceed before the friend is disposed.
            friend.Frames(2);
        }

        driver.Run(() => CServiceLocator.Require<IReferralManager>().GetReferralReward());
        driver.WaitUntil(() => driver.CanTap("DialogScreen/ContinueButton"));
    }
}
