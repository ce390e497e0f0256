namespace Alderwake.Client.Combat;

/// <summary>Hears that a <see cref="Trajectory" /> on its object, or below it, has landed.</summary>
public interface ILandingListener
{
    void Arrive(bool isarrive);
}

/// <summary>Carries an actor along an arc: a monster's jump, or a knock-back. Both end on the ground, even if the other actor is in the air.</summary>
public sealed class Trajectory : Component, ITriggerListener
{
    bool isJiTui;
    float speed = 10;
    float height = 1;
    Vector3 _startPos;
    Vector3 _stopPos;
    Vector3 _curRotation;
    float _totalDistance;
    float _curDistance;

    /// <summary>Degrees by which it leans back at the start and forward at the end.</summary>
    public float rotateX { get; set; }

    public bool _isFiring { get; private set; }

    public static float GetAngleToStop(Vector3 startPos, Vector3 stopPos) =>
        float.RadiansToDegrees(MathF.Atan2(stopPos.X - startPos.X, stopPos.Z - startPos.Z));

    public void Init(Placement stop, float Height, float Speed)
    {
        (isJiTui, height, speed) = (false, Height, Speed);
        Fire(Placement.Position, stop.Position.Flat());
    }

    /// <summary>Throws it to the point that lies <paramref name="distance" /> before the attacker, or behind if it stands there.</summary>
    public void JiTui(Placement start, Placement attaker, float distance)
    {
        (isJiTui, height, speed) = (true, 0.5f, 8);
        var side = Vector3.Dot(attaker.Forward, Placement.Position - attaker.Position) < 0 ? -1 : 1;
        Fire(start.Position, (attaker.Position + attaker.Forward * ((distance > 0 ? distance : 10) * side)).Flat());
    }

    public void Fire(Vector3 start, Vector3 stop)
    {
        (_startPos, _stopPos, _curDistance, _totalDistance) = (start, stop, 0, (stop - start).Flat().Length());
        Placement.Position = start;
        _isFiring = true;
        if (IsArrived())
        {
            Land();
            return;
        }
        var angles = Placement.Angles;
        Placement.Angles = _curRotation = new(rotateX > 0 ? -rotateX : angles.X, GetAngleToStop(start, stop), angles.Z);
    }

    public void SetNextStep()
    {
        _curDistance = Math.Min(_curDistance + speed * Clock.Delta, _totalDistance);
        var share = _curDistance / _totalDistance;
        Placement.Position =
            Vector3.Lerp(_startPos, _stopPos, share) + Vector3.UnitY * (4 * height * share * (1 - share));
        if (rotateX > 0)
            Placement.Angles = _curRotation with { X = (2 * share - 1) * rotateX };
    }

    public bool IsArrived() => _curDistance >= _totalDistance;

    public bool Is02Arrived() => _totalDistance - _curDistance <= 0.5f;

    public void OnTriggerEntered(Collider other)
    {
        var isWall =
            other.Owner.Tag == "Wall"
            || (other.Owner.Tag == SceneObject.NoTag && other.Placement.Position.Y > Placement.Position.Y);
        if (_isFiring && isJiTui && isWall)
            Land();
    }

    protected override void OnFrame()
    {
        if (!_isFiring)
            return;
        SetNextStep();
        if (isJiTui ? IsArrived() : Is02Arrived())
            Land();
    }

    protected override void OnDisabled() => _isFiring = false;

    void Land()
    {
        _isFiring = false;
        // Nothing else would bring it down the rest of the arc.
        Placement.Position = Placement.Position with { Y = _stopPos.Y };
        if (!isJiTui)
            Owner.GetInAncestors<ILandingListener>()?.Arrive(true);
    }
}
