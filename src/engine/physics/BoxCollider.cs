namespace Glowtown.Engine;

/// <summary>A box that rays can hit while it is active and enabled. It moves, turns and scales with its object.</summary>
public sealed class BoxCollider : Component
{
    /// <summary>In the object's own space.</summary>
    public Vector3 Center { get; set; }

    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>Marks a volume that is not solid, which a ray cast may choose to pass through.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>Finds where a ray enters the box. A ray that starts inside does not hit it.</summary>
    public bool Raycast(Ray ray, out RayHit hit, float maxDistance = float.PositiveInfinity)
    {
        hit = default;
        if (!Matrix4x4.Invert(Owner.WorldMatrix, out var toLocal))
            return false;

        // The direction is left unnormalised, so that distances along it stay in world units.
        var origin = Vector3.Transform(ray.Origin, toLocal) - Center;
        var direction = Vector3.TransformNormal(ray.Direction, toLocal);
        var half = Vector3.Abs(Size) / 2;
        var (entry, exit) = (float.NegativeInfinity, maxDistance);
        for (var axis = 0; axis < 3; axis++)
        {
            if (direction[axis] == 0)
            {
                if (MathF.Abs(origin[axis]) > half[axis])
                    return false;
                continue;
            }
            var near = (-half[axis] - origin[axis]) / direction[axis];
            var far = (half[axis] - origin[axis]) / direction[axis];
            (entry, exit) = (MathF.Max(entry, MathF.Min(near, far)), MathF.Min(exit, MathF.Max(near, far)));
        }

        if (!(entry >= 0 && entry <= exit))
            return false;
        hit = new RayHit(this, ray.PointAt(entry), entry);
        return true;
    }

    protected override void OnEnable() => Runtime.Current.Colliders.Add(this);

    protected override void OnDisable() => Runtime.Current.Colliders.Remove(this);
}
