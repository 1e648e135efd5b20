using Velmora.Sound;

namespace Glowtown.Content;

/// <summary>Sounds the tool of a touch area: a looping source while it is held, any other with each stroke.</summary>
internal sealed class ToolSound : Component, IPointerDown, IPointerUp, IDrag
{
    internal SoundSource source = null!;

    public void OnPointerDown(PointerEvent pointer)
    {
        source.Volume = SoundManager.Instance.SoundVolume;
        if (source.Loop)
            source.Play();
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (source.IsPlaying)
            return;
        source.Pitch = source.Loop ? 1 : 0.9f + Math.Min(pointer.Delta.Length() / 150, 0.4f);
        source.Play();
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (source.Loop)
            source.Stop();
    }
}
