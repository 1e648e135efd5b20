namespace Game.Buildings;

/// <summary>Takes the cars that do not fit on the surface; they all stand hidden on one place.</summary>
public sealed class UndergroundParking : Component
{
    /// <summary>Where the lane to the ramp leaves the aisle.</summary>
    internal SceneObject enter = null!;

    /// <summary>The top of the ramp down.</summary>
    internal SceneObject downPoint = null!;
    internal SceneObject place = null!;

    /// <summary>The top of the ramp up.</summary>
    internal SceneObject upPoint = null!;

    /// <summary>Where the lane from the ramp meets the aisle to the exit.</summary>
    internal SceneObject exit = null!;

    /// <summary>Where the visitors come up on foot.</summary>
    internal SceneObject customerResp = null!;

    /// <summary>The entrance, shown while there are underground places.</summary>
    internal SceneObject parking = null!;

    /// <summary>Shown in the entrance's stead.</summary>
    internal SceneObject grass = null!;

    private int capacity;
    private int booked;

    public SceneObject Enter => enter;
    public SceneObject DownPoint => downPoint;
    public SceneObject Place => place;
    public SceneObject UpPoint => upPoint;
    public SceneObject Exit => exit;
    public SceneObject CustomerResp => customerResp;

    public bool HasPlace => Owner.ActiveInHierarchy && booked < capacity;

    public void SetCapacity(int capacity)
    {
        this.capacity = capacity;
        grass.SetActive(capacity <= 0);
        parking.SetActive(capacity > 0);
    }

    public bool TryGetParkingPlace(out ParkingSpot spot)
    {
        spot = default;
        if (!HasPlace)
            return false;
        booked++;
        spot = new ParkingSpot(enter, place, exit, Underground: true);
        return true;
    }

    public void ReleasePlace() => booked--;
}
