using Qorvel.Playtest.Driving;

namespace Qorvel.Playtest.Gallery;

internal sealed class PuzzleGallery : IGallerySection
{
    public IEnumerable<GalleryEntry> Entries => [Swiping("play-small-board", 5), Swiping("play-large-board", 850)];

    /// <summary>A level with half its answers found and the finger resting on the last letter of another.</summary>
    private static GalleryEntry Swiping(string name, int level) => new(name, driver =>
    {
        driver.StartLevel();
        var answers = driver.Board.gameLevelData.answerList;
        foreach (var answer in answers.Take(answers.Count / 2))
            driver.Swipe(answer);

        driver.Wait(3);
        driver.Flick(driver.WheelPoints(answers[^2]));
    })
    {
        Configure = options => options with { Prepare = new ReturningPlayer(level).Prepare },
    };
}
