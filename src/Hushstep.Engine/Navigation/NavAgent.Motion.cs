using Hushstep.Engine.Physics;

namespace Hushstep.Engine.Navigation;

// What an agent does in each step.
public sealed partial class NavAgent
{
    // Agents that overlap fully part at this speed, and ever more slowly as they come clear.
    private const float PartingSpeed = 2.5f;

    // A walker gives way at no more than this share of its speed, so it always gains on its next corner. That is the
    // speed it walks at, not the one it has got up to, or one whose path is renewed in every step would never yield.
    private const float SwerveShare = 0.6f;

    // Within this distance of a corner it gives way less and less, or it would circle the corner.
    private const float SwerveFadeDistance = 0.5f;

    // An overlap of less than this share is let be, so that a group comes to a full stop.
    private const float ToleratedOverlap = 0.05f;
    private const float Negligible = 0.0001f;

    private float _currentSpeed;
    private Vector2 _pressure;

    // How far something other than the agent, such as a side step, has pushed it since the last step.
    private Vector2 _outsideMove;

    // Where the last step left the agent, and on which baking of the area.
    private Vector2 _lastPlace;
    private PathFinder? _lastFinder;

    /// <summary>Makes two agents that are too close press each other apart in this step.</summary>
    internal static void Jostle(NavAgent a, NavAgent b)
    {
        var apart = a.Place - b.Place;
        var distance = apart.Length();
        var overlap = 1 - distance / (a.Radius + b.Radius);
        if (overlap <= ToleratedOverlap)
            return;

        var away = distance > Negligible ? apart / distance : Vector2.UnitX;
        a.HoldOff(-away);
        b.HoldOff(away);
        a._pressure += a.WayOut(away) * overlap;
        b._pressure += b.WayOut(-away) * overlap;
    }

    /// <summary>
    /// Notes how far the agent has been pushed from outside since its last step on the same area. A move longer than its
    /// radius is a placement, and stands wherever it put the agent.
    /// </summary>
    internal void NoteOutsideMove(PathFinder finder)
    {
        var move = Place - _lastPlace;
        _outsideMove = finder == _lastFinder && move.Length() <= Radius ? move : Vector2.Zero;
    }

    internal void Advance(PathFinder finder, float deltaTime)
    {
        var place = GiveWay(finder.Area, deltaTime);
        if (place != _lastPlace || finder != _lastFinder)
        {
            place = finder.Area.Nearest(place).Point;
            if (HasPath)
                Rejoin(finder, place);
        }

        if (HasPath)
            place = Walk(deltaTime);
        if (place != Place)
            Transform.Position = place.AtHeight(Height);
        (_lastPlace, _lastFinder) = (Place, finder);
    }

    internal void Confine(WalkableArea area)
    {
        if (Place != _lastPlace)
            Transform.Position = area.Nearest(Place).Point.AtHeight(Height);
    }

    /// <summary>
    /// Takes back the part of an outside move that pressed the agent into another. Agents that are all side-stepped
    /// toward one spot, such as where a line of sight clears a corner, would otherwise gather there faster than they
    /// part.
    /// </summary>
    private void HoldOff(Vector2 toward)
    {
        var press = Vector2.Dot(_outsideMove, toward);
        if (press <= 0)
            return;

        _outsideMove -= toward * press;
        Transform.Position = (Place - toward * press).AtHeight(Height);
    }

    // A walker steps aside or ahead, never back. Where there is no room it brushes past, so a corridor cannot jam.
    private Vector2 WayOut(Vector2 away)
    {
        if (!HasPath)
            return away;

        var ahead = (_path[1] - Place).AtHeight(0).Normalized().OnGround();
        var right = new Vector2(ahead.Y, -ahead.X);

        // Head-on, both keep to the right. The slight bias lets that choice hold from step to step. One that is
        // pressed from behind goes ahead too, or a file of walkers along a wall would never part.
        const float Sharpness = 4, RightBias = 0.3f;
        return right * Math.Clamp(Vector2.Dot(away, right) * Sharpness + RightBias, -1, 1)
            + ahead * MathF.Max(0, Vector2.Dot(away, ahead));
    }

    /// <summary>Where this step's pressure from other agents takes it.</summary>
    private Vector2 GiveWay(WalkableArea area, float deltaTime)
    {
        var velocity = _pressure * PartingSpeed;
        _pressure = Vector2.Zero;
        if (velocity == Vector2.Zero)
            return Place;

        var limit = HasPath
            ? Speed * SwerveShare * MathF.Min(1, Vector2.Distance(Place, _path[1]) / SwerveFadeDistance)
            : PartingSpeed;
        // A push into a wall slides along it.
        var aside = area.Nearest(Place + velocity * MathF.Min(1, limit / velocity.Length()) * deltaTime).Point;

        // Pushed back behind the corner that it has just rounded, a walker would never get past it.
        return !HasPath || area.IsClear(aside, _path[1]) ? aside : Place;
    }

    private void Rejoin(PathFinder finder, Vector2 place)
    {
        _path[0] = place;
        while (_path.Count > 2 && finder.Area.IsClear(place, _path[2]))
            _path.RemoveAt(1);
        if (finder != _lastFinder || !finder.Area.IsClear(place, _path[1]))
            finder.Find(place, _path[^1], _path);
    }

    private Vector2 Walk(float deltaTime)
    {
        var start = _path[0];
        var remaining = 0f;
        for (var i = 1; i < _path.Count; i++)
            remaining += Vector2.Distance(_path[i - 1], _path[i]);

        var brakingSpeed = MathF.Sqrt(2 * Acceleration * remaining);
        _currentSpeed = MathF.Min(_currentSpeed + Acceleration * deltaTime, MathF.Min(Speed, brakingSpeed));
        var stride = remaining > StoppingDistance ? MathF.Min(_currentSpeed * deltaTime, remaining) : 0;
        var place = Consume(stride);

        if (stride > Negligible)
        {
            var turn = float.DegreesToRadians(AngularSpeed) * deltaTime;
            Transform.Rotation = Transform.Rotation.TurnTowards((place - start).AtHeight(0), turn);
        }

        if (remaining - stride <= StoppingDistance)
            ResetPath();
        return place;
    }

    /// <summary>
    /// Cuts a length off the front of the path, around corners if need be, and returns its new start.
    /// </summary>
    private Vector2 Consume(float length)
    {
        while (_path.Count > 2 && Vector2.Distance(_path[0], _path[1]) <= length)
        {
            length -= Vector2.Distance(_path[0], _path[1]);
            _path.RemoveAt(0);
        }

        return _path[0] = _path[0].AtHeight(0).MoveTowards(_path[1].AtHeight(0), length).OnGround();
    }
}
