namespace Velmora.Sound;

/// <summary>Makes the button on its object click.</summary>
public sealed class ButtonClickSound : Component
{
    protected override void OnCreate() => Owner.Get<Button>()?.OnClick.AddListener(SoundManager.Instance.PlayClick);
}
