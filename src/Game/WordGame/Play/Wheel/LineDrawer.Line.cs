/*
 * Draws the swipe as a smooth line through the selected letters and on to the pointer. BeginLine
 * brings a faded line back when a swipe starts. Each drag then calls DrawLine, which gathers
 * _points, lets Smooth turn them into _positions and hands those to lineRenderer. Both lists are
 * reused from call to call, so they are cleared before they are filled.
 */
namespace Qorvel.WordGame.Play.Wheel;

public sealed partial class LineDrawer
{
    private const float LineWidth = 0.3f;
    private const float FadeSeconds = 0.3f;
    private const int SamplesPerPoint = 16;

    private readonly List<Vector2> _points = [];
    private readonly List<Vector2> _positions = [];

    public Polyline lineRenderer { get; private set; } = null!;

    /// <summary>
    /// Adds up the distances between neighbours: (0, 0), (3, 4), (3, 6) gives 5 + 2 = 7. An empty
    /// list or a single point gives 0.
    /// </summary>
    public static float GetLength(IReadOnlyList<Vector2> points) => points.Zip(points.Skip(1), Vector2.Distance).Sum();

    /// <returns>-1 for an empty list.</returns>
    public static int GetNearestPosition(Vector2 point, IReadOnlyList<Vector2> list) =>
        list.Count == 0 ? -1 : list.Index().MinBy(each => Vector2.Distance(each.Item, point)).Index;

    // The line has one colour, whatever the word turns out to be.
    public void SetAnswerColor() { }

    public void SetExistColor() { }

    public void SetValidColor() { }

    public void SetWrongColor() { }

    /// <summary>
    /// Like FadeIn, this ends with an invisible, cleared line; the two differ only in the width
    /// they move towards.
    /// </summary>
    public void FadeOut() => Fade(toWidth: 0.2f);

    public void FadeIn() => Fade(toWidth: 0);

    public void KillTweener() => lineRenderer.KillTweens();

    public Color getCurrentWorldColor()
    {
        var levels = AppFacade.Data.LevelData;
        var subWorld = AppFacade.Data.WordData.wordLib.GetSubWorldByIndex(levels.CurrentWorld, levels.CurrentSubWorld);
        // White stands in when the current sub-world is not found.
        return subWorld is null ? Color.White : LevelMaster.instance.WordsColor[0];
    }

    protected override SceneObject Compose() =>
        lineRenderer = new Polyline { InWorldSpace = true, Width = LineWidth, Color = Palette.Turquoise };

    private void BeginLine()
    {
        // A fade still running from the last swipe would go on dimming the line and clear it on
        // completion, in the middle of the new swipe.
        KillTweener();
        lineRenderer.Alpha = 1;
        TweenWidth(LineWidth);
    }

    private void Fade(float toWidth)
    {
        lineRenderer.FadeTo(0, FadeSeconds).OnComplete(lineRenderer.Clear);
        TweenWidth(toWidth);
    }

    private void TweenWidth(float width) =>
        Tween.Number(lineRenderer.Width, width, FadeSeconds, value => lineRenderer.Width = value).BoundTo(lineRenderer);

    private void DrawLine()
    {
        _points.Clear();
        foreach (var letter in _selected)
            _points.Add(letter.Owner.Position);
        // A lone letter always gets the pointer as its second point. With more letters the pointer
        // joins only from RADIUS on, so at 0.5 from the last letter the line ends on the letter,
        // and at 0.8 it reaches out to the pointer.
        if (_points.Count == 1 || (_points.Count > 1 && Vector2.Distance(_mousePoint, _points[^1]) >= RADIUS))
            _points.Add(_mousePoint);

        _positions.Clear();
        // With no letter selected, _positions stays empty and the line gets no points.
        if (_points.Count > 1)
            Smooth();
        lineRenderer.SetPoints(_positions);
    }

    // A Catmull-Rom curve needs a point beyond each end: the mirrored neighbour, or for a loop the other end's neighbour.
    private void Smooth()
    {
        // Counted before the two outer points go in, since those only shape the curve: 3 points
        // make 2 sections.
        var sections = _points.Count - 1;
        var (before, after) = _points[0] == _points[^1]
            ? (_points[^2], _points[1])
            : (2 * _points[0] - _points[1], 2 * _points[^1] - _points[^2]);
        _points.Insert(0, before);
        _points.Add(after);

        // The count includes the two outer points, so 3 points become 5 and give 80 samples over 2
        // sections.
        var samples = SamplesPerPoint * _points.Count;
        for (var i = 1; i <= samples; i++)
        {
            var along = (float)i / samples * sections;
            // Held to the last section so that k + 3 stays inside the list. In that example,
            // sample 40 has along = 1 and starts section 1, while sample 80 has along = 2 but
            // keeps k = 1, and so ends exactly on the last point.
            var k = Math.Min((int)along, sections - 1);
            _positions.Add(Spline.CatmullRom(_points[k], _points[k + 1], _points[k + 2], _points[k + 3], along - k));
        }
    }
}
