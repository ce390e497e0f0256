namespace Alderwake.Engine.Physics;

/// <summary>A component that hears, at each fixed step, what its object's colliders touch where either is a trigger.</summary>
public interface ITriggerListener
{
    void OnTriggerEntered(Collider other) { }

    void OnTriggerStayed(Collider other) { }

    /// <summary>Not called for a collider that was switched off or destroyed.</summary>
    void OnTriggerExited(Collider other) { }
}
