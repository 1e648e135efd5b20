using Velmora.Sound;

namespace Game.UI;

/// <summary>Makes every tick of the <see cref="HoldButton"/> on its object click.</summary>
public sealed class HoldButtonSound : Component
{
    protected override void OnCreate() => Get<HoldButton>()?.AddListener(SoundManager.Instance.PlayClick);
}
