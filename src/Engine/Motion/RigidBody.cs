namespace PocketToys.Engine.Motion;

/// <summary>Lets an object fly and tumble under gravity, whatever its parents do meanwhile. Nothing collides.</summary>
public sealed class RigidBody : Component, ISimulated
{
    private static readonly Vector3 Gravity = new(0, -3600, 0);

    private Vector3 position;
    private Vector3 velocity;
    private float spin;

    public float Mass { get; init; } = 1;

    /// <summary>The turn that a push gives, in degrees a second for each unit of speed.</summary>
    public float Tumble { get; init; }

    /// <summary>A kinematic body rests and goes with its parent.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (field && !value)
                (position, velocity, spin) = (Transform.Position, Vector3.Zero, 0);

            field = value;
        }
    } = true;

    public void AddImpulse(Vector3 impulse)
    {
        velocity += impulse / Mass;
        spin += impulse.Length() / Mass * Tumble;
    }

    void ISimulated.Simulate(float seconds)
    {
        if (IsKinematic)
            return;

        velocity += Gravity * seconds;
        position += velocity * seconds;
        Transform.Position = position;
        Transform.LocalAngle += spin * seconds;
    }
}
