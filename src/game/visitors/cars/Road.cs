namespace Game.Cars;

/// <summary>The points of one lane that passes the salon.</summary>
public sealed class Road : Component
{
    /// <summary>Where a car sets off, facing along the lane.</summary>
    internal SceneObject Resp = null!;

    /// <summary>Where a car leaves the scene.</summary>
    internal SceneObject Exit = null!;

    /// <summary>Where a car turns off to the parking; a road without both parking points serves only the bus.</summary>
    internal SceneObject? ParkingEnter;

    /// <summary>Where a car from the parking joins the lane.</summary>
    internal SceneObject? ParkingExit;
}
