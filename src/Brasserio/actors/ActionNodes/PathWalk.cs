using System.Numerics;

namespace Brasserio.Features.ActionNodes;

/// <summary>
/// A path smoothed as a Catmull-Rom curve through the waypoints' positions, five pieces per segment, walked at a
/// constant speed. The lists are kept between walks, so walking allocates only when a path is longer than any before.
/// </summary>
public sealed class PathWalk
{
    public const int Subdivisions = 5;

    private readonly List<Vector2> _points = new();
    private readonly List<float> _distances = new();
    private readonly List<int> _waypointAtPoint = new();
    private readonly List<Vector2> _controls = new();
    private readonly List<int> _controlIndex = new();

    /// <summary>Length of the smoothed path in world units.</summary>
    public float Length => _distances.Count == 0 ? 0 : _distances[^1];

    public void Build(IReadOnlyList<Vector2> controls)
    {
        _points.Clear();
        _distances.Clear();
        _waypointAtPoint.Clear();
        // Points that repeat the one before (an actor standing on its waypoint) would curl the curve into a loop.
        _controls.Clear();
        _controlIndex.Clear();
        for (var i = 0; i < controls.Count; i++)
        {
            if (_controls.Count > 0 && Vector2.DistanceSquared(_controls[^1], controls[i]) < 1e-8f)
            {
                _controlIndex[^1] = i;
                continue;
            }
            _controls.Add(controls[i]);
            _controlIndex.Add(i);
        }
        Add(_controls[0], _controlIndex[0]);
        for (var segment = 0; segment < _controls.Count - 1; segment++)
        {
            var p0 = _controls[Math.Max(segment - 1, 0)];
            var p1 = _controls[segment];
            var p2 = _controls[segment + 1];
            var p3 = _controls[Math.Min(segment + 2, _controls.Count - 1)];
            for (var step = 1; step <= Subdivisions; step++)
                Add(CatmullRom(p0, p1, p2, p3, step / (float)Subdivisions), step == Subdivisions ? _controlIndex[segment + 1] : -1);
        }
    }

    /// <summary>The point at that distance along the path, and the last waypoint index passed by then.</summary>
    public Vector2 PointAt(float distance, out int passedWaypoint)
    {
        passedWaypoint = _waypointAtPoint[0];
        if (distance <= 0) return _points[0];
        for (var i = 1; i < _points.Count; i++)
        {
            if (_distances[i] < distance)
            {
                if (_waypointAtPoint[i] >= 0) passedWaypoint = _waypointAtPoint[i];
                continue;
            }
            var piece = _distances[i] - _distances[i - 1];
            var t = piece <= 0 ? 1 : (distance - _distances[i - 1]) / piece;
            if (t >= 1 && _waypointAtPoint[i] >= 0) passedWaypoint = _waypointAtPoint[i];
            // Not Vector2.Lerp: it fuses its multiply and add where the processor can, so a JIT build and an
            // ahead-of-time build put the actor a bit apart, and the next path starts from there.
            return _points[i - 1] * (1 - t) + _points[i] * t;
        }
        passedWaypoint = _waypointAtPoint[^1];
        return _points[^1];
    }

    private void Add(Vector2 point, int waypoint)
    {
        _distances.Add(_points.Count == 0 ? 0 : _distances[^1] + Vector2.Distance(_points[^1], point));
        _points.Add(point);
        _waypointAtPoint.Add(waypoint);
    }

    private static Vector2 CatmullRom(Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3, float t)
    {
        var t2 = t * t;
        var t3 = t2 * t;
        return 0.5f * (2 * p1 + (p2 - p0) * t + (2 * p0 - 5 * p1 + 4 * p2 - p3) * t2 + (3 * p1 - p0 - 3 * p2 + p3) * t3);
    }
}
