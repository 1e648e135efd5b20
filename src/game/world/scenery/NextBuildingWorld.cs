/*
 * Presents one building's icon and price, turned to the camera and coloured by whether the wallet
 * covers the cost. Show stores its arguments in fields, which the wallet listener, the per-frame
 * update and the Locked setter then reuse. A null currentBuilding means there is nothing to
 * present, and all three then leave the tag as it is.
 */
using Data.PlayerInfo;
using Data.World;
using Default;
using Game.UI;

namespace Game.Buildings;

/// <summary>A price tag that floats in front of a building that can be bought.</summary>
public sealed class NextBuildingWorld : Component, IClickable, IActiveObject
{
    internal SpriteView icon = null!;
    internal SpriteView priceIcon = null!;
    internal WorldText priceValue = null!;
    internal SpriteView coloredFrame = null!;
    internal Color availableFrameColor;
    internal Color lockedFrameColor;

    private BuildingInfo? currentBuilding;
    private BuildingsController? buildingsController;
    private Vector3 buildingPosition;
    private BuildingPlatform? platform;
    private bool locked;

    public bool IsActive
    {
        get => Owner.ActiveSelf;
        set => Owner.SetActive(value);
    }

    public int ClickPriority => 0;

    /// <summary>A locked tag stays hidden, but remembers what it showed.</summary>
    public bool Locked
    {
        get => locked;
        set
        {
            // Must be set before the call to Show, which reads it to decide whether the tag
            // becomes visible.
            locked = value;
            if (locked)
                IsActive = false;
            else if (buildingsController.IsAlive() && currentBuilding is not null)
                Show(buildingsController, currentBuilding, buildingPosition, platform);
        }
    }

    private static WalletInfo Wallet => User.Current.UserInfo.Wallet;

    public void Show(
        BuildingsController buildingsController,
        BuildingInfo building,
        Vector3 position,
        BuildingPlatform? platform
    )
    {
        // The fields come first because RefreshPosition and RefreshColor read them instead of the
        // arguments.
        this.buildingsController = buildingsController;
        this.platform = platform;
        currentBuilding = building;
        buildingPosition = position;

        icon.Sprite = building.Icon;
        priceIcon.Sprite = Icons.Get(building.Cost.Type);
        priceValue.Text = building.Cost.Value.ToPostfixNotation(trailingZeros: false);
        RefreshPosition();
        RefreshColor(Wallet);
        IsActive = !locked;
    }

    public void Hide()
    {
        // Forgetting the building keeps a later unlock from bringing the tag back.
        currentBuilding = null;
        IsActive = false;
    }

    /// <summary>
    /// Moves the tag from the building against the view direction: a building at (0, 0, 10) seen
    /// along (0, 0, 1) puts it at (0, 0, 9). Without a main camera it stays where it was.
    /// </summary>
    public void RefreshPosition()
    {
        if (Camera.Main is not { } camera)
            return;
        var forward = camera.Owner.Forward;
        Owner.Position = buildingPosition - forward;
        Owner.Forward = forward;
    }

    public void RefreshColor(WalletInfo wallet)
    {
        // The wallet listener stays attached while the tag is hidden, so a change can arrive with
        // no building set.
        if (currentBuilding is null)
            return;
        var affordable = wallet.Check(currentBuilding.Cost);
        coloredFrame.Color = affordable ? availableFrameColor : lockedFrameColor;
        // The plot follows the same result as the frame, but ShowAffordable changes it only while
        // it is on sale.
        if (platform.IsAlive())
            platform.ShowAffordable(affordable);
    }

    /// <summary>The tag only keeps the tap from reaching what lies behind it.</summary>
    public void Click() { }

    protected override void OnCreate() => Wallet.OnChanged.AddListener(RefreshColor);

    protected override void OnUpdate()
    {
        if (currentBuilding is not null)
            RefreshPosition();
    }

    protected override void OnDestroy() => Wallet.OnChanged.RemoveListener(RefreshColor);
}
