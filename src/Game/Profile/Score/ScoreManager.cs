/*
 * Keeps a level's score and star count and broadcasts their changes. SetScorePhaseLimit comes
 * first, as it sets the star limits and the maximum that the bar's shares are divided by. Points
 * then arrive through ScoreUpdate, which replaces the total, or through the adders with a
 * position, which go through Collect. Both ways end in Report, which grants at most one star per
 * call.
 */
namespace Qorvel.Profile;

/// <inheritdoc cref="IScoreManager"/>
public sealed class ScoreManager : IScoreManager
{
    private const int MaxStars = 3;

    private static readonly int[] DEFAUL_STAR_SCORE = [2800, 17500, 28000];

    private readonly int[] _starsScoreLimit = new int[MaxStars + 1];
    private readonly IEventManager _eventManager = CServiceLocator.Require<IEventManager>();
    private readonly ScoreConfigurationData _configData;
    private int _maxScore;

    public ScoreManager()
    {
        CServiceLocator.Register<IScoreManager>(this);
        _configData = CServiceLocator.Require<IConfigurationManager>()
            .GetConfigurationObject<ScoreConfigurationData>(ScoreConfigurationData.AssetName) ?? new();
    }

    public uint ScoreValue { get; private set; }
    public int StarCount { get; private set; }

    public void SetScorePhaseLimit(IReadOnlyList<int>? scorePhases)
    {
        // Takes four limits at most; the last one taken fills the bar. With the defaults that is
        // 28000, so the first star's mark stands at 2800 / 28000 = 0.1.
        var limits = scorePhases is { Count: > 0 } ? [.. scorePhases.Take(_starsScoreLimit.Length)] : DEFAUL_STAR_SCORE;
        limits.CopyTo(_starsScoreLimit, 0);
        (_maxScore, StarCount, ScoreValue) = (limits[^1], 0, 0);
        _eventManager.BroadcastEvent(
            ETypeEvent.OnStartPositionSet, Share(_starsScoreLimit[0]), Share(_starsScoreLimit[1]), Share(_starsScoreLimit[2]));
    }

    public void ScoreUpdate(int value)
    {
        ScoreValue = (uint)value;
        // With a first limit of 0, a score of 0 would pass the >= test below and earn a star
        // before any play.
        if (_starsScoreLimit[0] == 0 && value == 0)
            return;

        var reachesStar = StarCount < MaxStars && ScoreValue >= _starsScoreLimit[StarCount];
        if (reachesStar)
            Log.Warning($"_scoreValue : {ScoreValue}  Phase : {StarCount}");
        Report(reachesStar);
    }

    /// <summary>
    /// Adds silently: no event and no star check, unlike the overload below.
    /// </summary>
    public void AddScore(int count) => ScoreValue += (uint)count;

    public void AddScore(int count, Vector2 position, EColor color)
    {
        if (count != 0)
            Collect((uint)GetScoreValue(count));
    }

    public void AddInvulnerableScore(Vector2 position, EColor color) => Collect(_configData.InvulnerableScore);

    public void AddPlantingItemScore(Vector2 position, EColor color) => Collect(_configData.PlantingItemScore);

    /// <summary>
    /// One item scores 40 by default, two 40 * (3 - 1) = 80, three 40 * (6 - 1) = 200. A single
    /// item is a case of its own because the formula would give it 0.
    /// </summary>
    private int GetScoreValue(int itemCount) =>
        _configData.DefaultItemScore * (itemCount == 1 ? 1 : itemCount * (itemCount + 1) / 2 - 1);

    private void Collect(uint points)
    {
        ScoreValue += points;
        Report(reachesStar: StarCount < MaxStars && ScoreValue > _starsScoreLimit[StarCount]);
    }

    private void Report(bool reachesStar)
    {
        if (reachesStar)
        {
            // Sent before the increment, so the event carries the star's zero-based index: 0 for
            // the first star.
            _eventManager.BroadcastEvent(ETypeEvent.OnStarScoreBlast, StarCount);
            StarCount++;
        }

        // The score may pass the last limit, so the share is held at 1.
        _eventManager.BroadcastEvent(ETypeEvent.OnScoreChange, Math.Clamp(Share(ScoreValue), 0, 1));
    }

    private float Share(float score) => score / _maxScore;
}
