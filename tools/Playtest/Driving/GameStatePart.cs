/*
 * Describes the game's progress and open screens for the driver's state, where "Loading" in the
 * "state" member is also what keeps a launch waiting.
 */
using System.Text.Json.Nodes;
using Qorvel.Framework.Core;
using Qorvel.Framework.UI;
using Qorvel.Profile;
using Qorvel.WordGame.Flow;

namespace Qorvel.Playtest.Driving;

internal sealed class GameStatePart : IStatePart
{
    private static readonly EPowerUpType[] Hints = [EPowerUpType.Powerup1, EPowerUpType.Powerup2, EPowerUpType.Powerup3];

    public void Describe(Driver driver, JsonObject state)
    {
        // Checked before any service is looked up, so a game still loading reports this one member
        // and nothing else.
        if (driver.World.Scenes.FindTagged(GameManagement.LOADING_SCREEN) is not null
            || driver.World.Scenes.ActiveName is SceneNames.Boot or SceneNames.Init)
        {
            state["state"] = nameof(EGameState.Loading);
            return;
        }

        // A world without a game adds no members, so a reader finds "state" missing, not empty.
        if (CServiceLocator.Find<IGameManager>() is not { } game)
            return;

        var profile = CServiceLocator.Require<IPlayerProfile>();
        state["state"] = game.GameState.ToString();
        state["level"] = profile.GetCurrentLevel;
        state["coins"] = profile.CoinCount;
        // Counts stand in the order of Hints, without names, so reordering that array changes what
        // each position means.
        state["hints"] = new JsonArray([.. Hints.Select(hint => JsonValue.Create(profile.GetPowerUpCount(hint)))]);
        state["screens"] =
            new JsonArray([.. CServiceLocator.Require<IUIManagement>().OpenScreens.Select(key => JsonValue.Create(key))]);
    }
}
