using Qorvel.Engine.Scenes;

namespace Qorvel.Engine.Animation;

/// <summary>Travels from where the object stands through waypoints. The easing applies to the distance covered.</summary>
public sealed class PathTween : Tween
{
    private readonly Channel<Vector2> _position;
    private readonly SceneObject _traveller;
    private List<Vector2> _points;
    private float[] _distances = [];
    private bool _isCurved;
    private float? _noseAngle;

    internal PathTween(SceneObject traveller, Channel<Vector2> position, IEnumerable<Vector2> waypoints, float duration)
        : base(traveller, duration) => (_traveller, _position, _points) = (traveller, position, [.. waypoints]);

    /// <summary>Follows the Catmull-Rom curve through the waypoints in place of straight lines.</summary>
    public PathTween Curved()
    {
        _isCurved = true;
        return this;
    }

    /// <summary>Turns the object the way it is going.</summary>
    /// <param name="noseAngle">Where the unturned picture points: 0 is right, 90 is up.</param>
    public PathTween FacingForward(float noseAngle = 0)
    {
        _noseAngle = noseAngle;
        return this;
    }

    private protected override void Begin()
    {
        var start = _position.Get();
        if (_points.Count < 2 || Vector2.Distance(start, _points[0]) > 1e-3f)
            _points.Insert(0, start);

        if (_points.Count < 2)
            _points.Add(start);

        if (_isCurved)
            _points = Spline.Smooth(_points);

        _distances = new float[_points.Count];
        for (var i = 1; i < _points.Count; i++)
            _distances[i] = _distances[i - 1] + Vector2.Distance(_points[i - 1], _points[i]);
    }

    private protected override void Show(float time)
    {
        var distance = Easing.At(Progress(time)) * _distances[^1];
        var next = 1;
        while (next < _points.Count - 1 && _distances[next] < distance)
            next++;

        var (from, to) = (_points[next - 1], _points[next]);
        var length = _distances[next] - _distances[next - 1];
        _position.Set(length > 0 ? Vector2.Lerp(from, to, (distance - _distances[next - 1]) / length) : to);
        if (_noseAngle is { } nose && length > 0)
            _traveller.Angle = float.RadiansToDegrees(MathF.Atan2(to.Y - from.Y, to.X - from.X)) - nose;
    }
}
