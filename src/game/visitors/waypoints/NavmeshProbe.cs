namespace Game.Customers;

/// <summary>Looks for walkable ground around a position, first close by and then a little further.</summary>
public abstract class NavmeshProbe : Component
{
    internal float minSphereRadius = 0.1f;
    internal float maxSphereRadius = 0.4f;

    /// <summary>The nearest walkable point; the source itself, and false, when none is in reach.</summary>
    public bool TryGetNavmeshPoint(Vector3 source, out Vector3 hit)
    {
        if (Navigation.Sample(source, minSphereRadius, out hit))
            return true;

        if (Navigation.Sample(source, maxSphereRadius, out hit))
        {
            Log.Info($"Hit on max distance at {hit:F2}");
            return true;
        }
        hit = source;
        return false;
    }
}
