using Velmora.Sound;

namespace Game;

/// <summary>Turns the city noise on its own object up as the player zooms out.</summary>
public sealed class BackgroundCitySound : Component
{
    /// <summary>The city is silent at this zoom and closer.</summary>
    internal float minZoom;

    /// <summary>Volume gained per unit of zoom.</summary>
    internal float zoomSoundCoef;

    private Camera? camera;
    private SoundSource? audioSource;

    protected override void OnStart()
    {
        camera = Camera.Main;
        audioSource = Owner.Get<SoundSource>();
    }

    protected override void OnUpdate()
    {
        if (camera.IsAlive() && audioSource.IsAlive())
            audioSource.Volume =
                zoomSoundCoef * SoundManager.Instance.SoundVolume * MathF.Max(0, camera.Zoom - minZoom);
    }
}
