using System.Text.Json;
using Qorvel.Playtest.Driving;

namespace Qorvel.Game.Tests.Online;

internal static class OnlineDriving
{
    /// <summary>What <c>Ask</c> yields for a success, beside the statuses of failures.</summary>
    public const int Done = 0;

    /// <summary>What <c>Ask</c> yields when neither callback ran.</summary>
    public const int Silent = -1;

    extension(Driver game)
    {
        public IPlayerProfile Player => game.Run(CServiceLocator.Require<IPlayerProfile>);

        public IOnlineService Backend => game.Run(CServiceLocator.Require<IOnlineService>);

        public IRefreshProgress Sync => game.Run(CServiceLocator.Require<IRefreshProgress>);

        public ISocialProfile Team => game.Run(CServiceLocator.Require<ISocialProfile>);

        public IRealTimeService Channel => game.Run(CServiceLocator.Require<IRealTimeService>);

        public IEventManager Events => game.Run(CServiceLocator.Require<IEventManager>);

        /// <summary>The progress as a crash would leave it.</summary>
        public PlayerGameData SavedProgress
        {
            get
            {
                using var reader = new BinaryReader(File.OpenRead(Path.Combine(game.DataFolder, "PGD.bin")));
                return JsonSerializer.Deserialize<PlayerGameData>(reader.ReadString());
            }
        }

        /// <summary>Starts an operation with a success and a failure callback, and tells which of them ran last.</summary>
        public int Ask(Action<Action, Action<int>> operation)
        {
            var outcome = Silent;
            game.Run(() => operation(() => outcome = Done, status => outcome = status));
            game.Frames(5);
            return outcome;
        }

        /// <summary>A list that gains an entry, the frame, whenever the event is broadcast.</summary>
        public List<long> Count(ETypeEvent happening)
        {
            List<long> frames = [];
            game.Events.ListenToEvent(happening, () => frames.Add(World.Current.Clock.Frame));
            return frames;
        }

        public void UploadNow()
        {
            game.Skip(TimeSpan.FromSeconds(211));
            game.Frames(5);
        }

        /// <summary>Runs frames until something comes true that the manual clock does not wait for.</summary>
        public void PlayUntil(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(
            () =>
            {
                game.Frames(1);
                return condition();
            },
            TimeSpan.FromSeconds(30)));
    }
}
