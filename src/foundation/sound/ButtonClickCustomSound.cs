namespace Velmora.Sound;

/// <summary>Makes the button on its object play a named clip.</summary>
public sealed class ButtonClickCustomSound : Component
{
    internal string soundName = "";

    protected override void OnCreate() => Owner.Get<Button>()?.OnClick.AddListener(Play);

    private void Play() => SoundManager.Instance.Play(soundName);
}
