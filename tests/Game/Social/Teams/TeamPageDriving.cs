using Qorvel.Playtest.Driving;
using Qorvel.Social;

namespace Qorvel.Game.Tests.Social.Teams;

internal static class TeamPageDriving
{
    /// <summary>A player who has come this far, long enough ago for the boards and the team to count it.</summary>
    public static Driver Player(this SharedServer server, int level = 60)
    {
        var player = server.Join(new() { Prepare = new ReturningPlayer(level, Coins: 300).Prepare });
        server.Clock.Advance(TimeSpan.FromSeconds(10 * level));
        return player;
    }

    extension(Driver game)
    {
        public IPlayerProfile Profile => game.Service<IPlayerProfile>();

        public ISocialProfile Team => game.Service<ISocialProfile>();

        public TeamMainMenuScreen Page => game.All<TeamMainMenuScreen>()[0];

        public T Service<T>() where T : class => game.Run(CServiceLocator.Require<T>);

        /// <summary>Those that are active.</summary>
        public List<T> All<T>() where T : Component => game.Run(() => game.World.Scenes.FindAll<T>().ToList());

        public ItemMyTeam RowOf(long playerId) => game.All<ItemMyTeam>().Single(row => row.PlayerId == playerId);

        public void Taps(params string[] names) => Array.ForEach(names, game.TapAndSettle);
    }
}
