namespace Game.Buildings;

/// <summary>A granted parking place, with the two ends of the line that leads to it.</summary>
public readonly record struct ParkingSpot(
    SceneObject LineEnter,
    SceneObject Place,
    SceneObject LineExit,
    bool Underground
);
