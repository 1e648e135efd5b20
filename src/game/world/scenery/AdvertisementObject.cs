namespace Game.Buildings;

/// <summary>The scene side of the billboard.</summary>
public sealed class AdvertisementObject : BuildingObject
{
    /// <summary>Shown while the next level is affordable.</summary>
    internal SceneObject? availableBillboardUpgrade;

    public SceneObject? BillboardLight => availableBillboardUpgrade;

    protected override void OnCreate()
    {
        base.OnCreate();
        availableBillboardUpgrade?.SetActive(false);
    }
}
