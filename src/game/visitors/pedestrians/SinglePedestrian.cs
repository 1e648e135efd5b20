namespace Game.Customers;

/// <summary>Stands the <see cref="Pedestrian"/> of its own object a little differently each time.</summary>
public sealed class SinglePedestrian : Component
{
    internal bool useRandomPosition;

    /// <summary>Largest shift along x and z.</summary>
    internal Vector2 positionRange;

    internal bool useRandomRotation;

    /// <summary>Largest turn either way, in degrees.</summary>
    internal float angleRange;

    protected override void OnStart()
    {
        if (Owner.Get<Pedestrian>() is not { } pedestrian)
            return;

        var position = Owner.Position;
        var forward = Owner.Forward;
        if (useRandomPosition)
            position += new Vector3(Spread(positionRange.X), 0, Spread(positionRange.Y));
        if (useRandomRotation)
            forward = Rotations.AroundAxis(Owner.Up, Spread(angleRange)).Rotate(forward);
        pedestrian.Show(position, forward);
    }

    private static float Spread(float range) => range * Rng.Range(-1f, 1f);
}
