/*
 * Provides a component whose Initialization does nothing, so calling it changes no state.
 */
namespace Qorvel.Social;

public sealed class TeamMainMenuScreen : Component
{
    public void Initialization() { }
}
