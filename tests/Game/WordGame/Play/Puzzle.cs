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

        /// <summary>How many of 19 points across the middle of a world area show the praise's green.</summary>
        public int PraiseGreenAcross(Rect area)
        {
            using var picture = game.Picture();
            var (scale, green) = (picture.Width / 1080f, 0);
            for (var step = 1; step < 20; step++)
            {
                var point = area.Min + (area.Size * new Vector2(step / 20f, 0.5f));
                var pixel = picture.GetPixel((int)((540 + (point.X * 96)) * scale), (int)((960 - (point.Y * 96)) * scale));
                green += pixel.Green - Math.Max(pixel.Red, pixel.Blue) > 30 ? 1 : 0;
            }

            return green;
        }

        /// <summary>The picture of the praise on show that overlaps a world area.</summary>
        public SceneObject PraiseOver(Rect area) => Assert.Single(
            game.Board.comboManager.Owner.SelfAndDescendants().Where(each => each.Name == "Praise" && each.IsActiveInScene)
                .SelectMany(each => each.Children),
            each => each.WorldRect.Overlaps(area));

        /// <summary>The names of the effects played from now on.</summary>
        public List<string> RecordSounds()
        {
            List<string> heard = [];
            game.World.Audio.Started += clip => heard.Add(Path.GetFileName(clip.Name));
            return heard;
        }
    }
}
