namespace Game.Customers;

/// <summary>An ordered list of world positions: a queue's standing places or a pedestrian's route.</summary>
public sealed class Waypoints : Component
{
    private const float DropHeight = 500;
    private const float DropLength = 2000;
    private const int GroundMask = 1;

    public List<Vector3> Points = [];

    /// <summary>A point that is only marked, for the designer's benefit.</summary>
    public SceneObject? LookPoint;

    internal bool drawSpheres = true;
    internal float drawSphereSize = 0.1f;
    internal Color drawSphereColor = new(0, 1, 1, 0.3f);

    /// <summary>Drops each point onto the ground, where there is ground above or below it.</summary>
    public void GroundWayPoints()
    {
        for (var i = 0; i < Points.Count; i++)
        {
            var down = new Ray(Points[i] + Vector3.UnitY * DropHeight, -Vector3.UnitY);
            if (Physics.Raycast(down, out var hit, DropLength, GroundMask, includeTriggers: false))
                Points[i] = hit.Point;
        }
    }

    public void DrawMarkers(IMarkerPainter painter)
    {
        if (!drawSpheres)
            return;

        if (LookPoint.IsAlive())
            painter.Cube(LookPoint.Position, drawSphereSize, drawSphereColor);
        foreach (var point in Points)
            painter.Sphere(point, drawSphereSize, drawSphereColor);
    }
}
