/*
 * Counts the answers of every level position in the main library and then in the attached one,
 * showing the running total on a label. Begin waits for the resource manager and fetches both
 * libraries, DoCheck walks the first and hands over to DoCheck2 for the second. Walk visits the
 * positions in order and Count adds up each level. The total in num runs on across both libraries.
 */
using Qorvel.WordGame.Support.Clients;
using Qorvel.WordGame.Support.Net;

namespace Qorvel.WordGame.Flow.Tools;

/// <summary>A developer's tool that walks two word libraries, slowly enough to watch, and counts their answers.</summary>
public sealed class CheckWord : Component
{
    private const int Worlds = 9;
    private const int SubWorlds = 5;
    private const int Levels = 18;
    private const float StepSeconds = 0.2f;

    public Label text { get; } = new() { Color = Palette.Cream };

    public int num { get; private set; }

    public ClassicWordLib? wordLib_0_0 { get; private set; }

    /// <summary>The library of harder levels, where there is one.</summary>
    public ClassicWordLib? wordLib_1 { get; private set; }

    /// <summary>Not walked; this game has no library of daily puzzles, so it stays empty.</summary>
    public ClassicWordLib? Dailywordlib { get; private set; }

    /// <summary>The answer is not read.</summary>
    public static void PostWord(string word, bool error, string belongs) => ServerClient.Send(downloads => downloads.PostForm(
        WordGameSettings.WordCheckUrl,
        new WWWForm().AddField("word", word).AddField("error", error.ToString()).AddField("belongs", belongs),
        null,
        null));

    public IEnumerable<Wait> DoCheck(ClassicWordLib? wordlib)
    {
        yield return Wait.For(Walk(wordlib));
        // Takes the second library from the property and not from a parameter, so Begin must have
        // set it before.
        yield return Wait.For(DoCheck2(wordLib_1));
    }

    public IEnumerable<Wait> DoCheck2(ClassicWordLib? wordlib)
    {
        yield return Wait.For(Walk(wordlib));
        // Replaces the count on the label; the total can still be read from num.
        text.Text = "结束";
    }

    protected override SceneObject Compose() => text;

    protected override void OnStart() => Run(Begin());

    private IEnumerable<Wait> Begin()
    {
        // The libraries are read only once the resource manager exists, which is asked for every
        // 0.1 s.
        yield return Wait.Frame;
        while (AppFacade.Instance.GetResourceManager() is null)
            yield return Wait.Seconds(0.1f);

        var words = AppFacade.Data.WordData;
        (wordLib_0_0, wordLib_1) = (words.wordLib, words.AttatchWordLib);
        yield return Wait.For(DoCheck(wordLib_0_0));
    }

    /// <summary>
    /// Visits 9 × 5 × 18 = 810 positions whatever the library holds. Even a null library takes the
    /// pauses, at least 0.2 s × (810 + 45 + 9), or about 173 s.
    /// </summary>
    private IEnumerable<Wait> Walk(ClassicWordLib? library)
    {
        yield return Wait.Frame;
        for (var world = 0; world < Worlds; world++)
        {
            yield return Wait.Seconds(StepSeconds);
            for (var subWorld = 0; subWorld < SubWorlds; subWorld++)
            {
                yield return Wait.Seconds(StepSeconds);
                for (var level = 0; level < Levels; level++)
                    yield return Wait.For(Count(library?.GetGameLevel(world, subWorld, level)));
            }
        }
    }

    private IEnumerable<Wait> Count(ClassicGameLevel? level)
    {
        yield return Wait.Seconds(StepSeconds);
        if (level is null)
            yield break;

        yield return Wait.Seconds(0.02f);
        // Empty pieces are dropped, so "CAT|DOG||" adds 2 and missing answers add 0.
        num += (level.answers ?? "").Split('|', StringSplitOptions.RemoveEmptyEntries).Length;
        text.Text = CUtils.Text(num);
    }
}
