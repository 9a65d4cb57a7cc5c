using Qorvel.Engine.Storage;
using Qorvel.Playtest.Driving;

namespace Qorvel.Playtest.Tests.Endurance;

public sealed class FullDiskTests
{
    private const string NoSpace = "No space left on device";

    [Theory]
    [InlineData(false, 21)]
    [InlineData(true, 23)]
    public void AFullDiskIsLoggedAndKeepsTheOldSaveUntilThereIsRoomAgain(bool roomIsMade, int savedLevel)
    {
        var disk = new FillingDisk();
        using var game = Driver.Start(new() { Disk = disk, Prepare = new ReturningPlayer(20).Prepare });
        game.Play(levels: 1);

        disk.IsFull = true;
        game.Play(levels: 1);
        if (roomIsMade)
        {
            disk.IsFull = false;
            game.Play(levels: 1);
        }

        game.Restart();

        Assert.Equal(savedLevel, (int?)game.State()["level"]);
        Assert.NotEmpty(game.Errors);
        Assert.All(game.Errors, error => Assert.Contains(NoSpace, error));
    }

    private sealed class FillingDisk : IDisk
    {
        private readonly LocalDisk _disk = new();

        public bool IsFull { get; set; }

        public void Write(string path, ReadOnlySpan<byte> bytes)
        {
            var isFull = IsFull;
            _disk.Write(path, isFull ? bytes[..(bytes.Length / 2)] : bytes);
            if (isFull)
                throw new IOException(NoSpace);
        }

        public void Rename(string from, string to) => _disk.Rename(from, to);
    }
}
