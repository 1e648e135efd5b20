using Velmora.Sound;

namespace Game.UI;

/// <summary>Makes every tick of the <see cref="HoldableButton"/> on its object click.</summary>
public sealed class HoldableButtonClickSound : Component
{
    protected override void OnCreate() => Get<HoldableButton>()?.onTick.AddListener(SoundManager.Instance.PlayClick);
}
