using Qorvel.Playtest.Driving;

namespace Qorvel.Game.Tests.WordGame.Play;

/// <summary>Games for the tests of the play screen.</summary>
internal static class Puzzle
{
    public static IPlayerProfile Profile => CServiceLocator.Require<IPlayerProfile>();

    /// <summary>On the home page, with the given level to play next.</summary>
    public static Driver AtHome(int level)
    {
        var game = Driver.Start(new()
        {
            Prepare = world =>
            {
                new ReturningPlayer(level).Prepare(world);
                world.Preferences.SetInt("FirstTouch", 1);
            },
        });
        game.Frames(2);
        return game;
    }

    public static Driver Playing(int level)
    {
        var game = AtHome(level);
        game.StartLevel();
        return game;
    }

    extension(Driver game)
    {
        public LineDrawer Swipes => game.Board.pan.lineDrawer;

        public IEnumerable<string> Found => game.Board.GetWordList().Where(word => word.hasFind).Select(word => word.answer);

        public void Leave()
        {
            CServiceLocator.Require<IGameManager>().RunOnQuitGamePlay();
            game.Frames(2);
        }

        /// <summary>The names of the effects played from now on.</summary>
        public List<string> RecordSounds()
        {
            List<string> heard = [];
            game.World.Audio.Started += clip => heard.Add(Path.GetFileName(clip.Name));
            return heard;
        }
    }
}
