/*
 * Answers for the popups whether a profile is past the last level and which popup starts its next
 * one, and ends a crown rush.
 */
using Qorvel.Screens.Menu;

namespace Qorvel.Screens.InGame;

internal static class PlayerStanding
{
    extension(IPlayerProfile profile)
    {
        public bool IsPastLastLevel => profile.GetCurrentLevel > CServiceLocator.Require<ILevelManager>().MaxGameLevel;

        /// <summary>The key of the popup that starts the player's next level.</summary>
        public string StartScreenName => profile.IsPastLastLevel ? LeaguePlayScreen.SCREEN_NAME : PlayScreen.ScreenName;

        public void EndCrownRush()
        {
            // Reset before the broadcast, so listeners that read the profile find the rush over.
            profile.ResetCrownRushLevel();
            CServiceLocator.Require<IEventManager>().BroadcastEvent(ETypeEvent.OnCrownRushDisable);
        }
    }
}
