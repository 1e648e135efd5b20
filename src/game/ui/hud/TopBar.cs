using Default;

namespace Game.UI;

/// <summary>The bar of balances at the top of the screen.</summary>
public sealed class TopBar : SwitchableSingletonBehaviour<TopBar>
{
    internal SceneObject? softPoint;
    internal SceneObject? hardPoint;

    /// <summary>Where bursts of coins fly to.</summary>
    public SceneObject SoftMoneyTransform => softPoint ?? Owner;

    /// <summary>Where bursts of crystals fly to.</summary>
    public SceneObject HardMoneyTransform => hardPoint ?? Owner;
}
