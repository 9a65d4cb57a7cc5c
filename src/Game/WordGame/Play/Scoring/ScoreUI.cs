namespace Qorvel.WordGame.Play.Scoring;

/// <summary>Pops a number of points up for a second.</summary>
public sealed class ScoreUI : Component
{
    /// <summary>The points that there is a picture for, by the picture's index.</summary>
    private static readonly IReadOnlyList<int> Pictures = [1, 2, 3, 4, 5, 6, 9, 10, 12, 15];

    private static readonly SceneLookup<ScoreUI> Lookup = new();

    public static ScoreUI? instance => Lookup.Value;

    /// <returns>The index of the picture for a score.</returns>
    public static int TransScore(int score) => score switch
    {
        <= 6 => score - 1,
        9 => 6,
        10 => 7,
        12 => 8,
        15 => 9,
        _ => score,
    };

    public void ShowComboScore(int score) => Run(Pop(TransScore(score)));

    public void ShowExtraWordScore(int score) => ShowComboScore(score);

    private IEnumerable<Wait> Pop(int index)
    {
        if (index < 0 || index >= Pictures.Count)
            yield break;

        yield return Wait.Frame;
        var picture = NumberText(size: 80).Outlined();
        picture.Text = "+" + ArabicIndic(Pictures[index]);

        yield return Wait.Frame;
        Owner.AddChild(picture).Owner.Position = Vector2.One;
        picture.ScaleTo(1, 0.4f).From(0).Ease(Ease.InOutBack);
        Tween.After(1, picture.Owner.Destroy).BoundTo(picture);
    }
}
