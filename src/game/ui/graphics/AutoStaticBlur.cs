namespace Default.StaticBlur;

/// <summary>Fades in a frozen, blurred picture of the world whenever its object is enabled.</summary>
public sealed class AutoStaticBlur : Component
{
    private const float FadeSpeed = 2;

    /// <summary>How many times the picture is halved before it is blurred.</summary>
    internal int downsample = 1;

    /// <summary>The blur's reach, in pixels of the full picture.</summary>
    internal float blurSize = 4.5f;
    internal int blurIterations = 2;

    /// <summary>Shows the blurred picture; found on, or added to, this object when none is set.</summary>
    internal RawImage? rawImage;

    /// <summary>Shows the sharp picture until the blurred one is opaque.</summary>
    internal RawImage? backGround;

    private RenderTexture? renderTexture;
    private AlphaGroup? canvasGroup;

    public void Init()
    {
        if (renderTexture is not null)
            return;
        rawImage ??= Owner.GetOrAdd<RawImage>();
        canvasGroup = Get<AlphaGroup>() ?? rawImage.Get<AlphaGroup>();
        renderTexture = CameraTextureGraber.WindowShaped(null);
    }

    public void UseBlur() => GetTexture();

    /// <summary>Asks for a new picture, which arrives after this frame's updates.</summary>
    public void GetTexture()
    {
        Init();
        if (CameraTextureGraber.Instance is not { } grabber)
            return;

        grabber.MakeTexture(ShowBlurred);
        if (backGround is null)
            return;
        backGround.Owner.SetActive(true);
        backGround.Enabled = true;
        backGround.Texture = grabber.Texture;
    }

    public void SetTexture(RenderTexture texture, float alpha)
    {
        Init();
        rawImage!.Texture = texture;
        rawImage.Enabled = true;
        rawImage.Alpha = alpha;
    }

    public void RenderImage(RenderTexture source, RenderTexture destination)
    {
        var reach = blurSize / (1 << downsample);
        var picture = Pass(source, TextureFilter.Downsample, reach);
        for (var i = 0; i < blurIterations; i++)
            picture = Pass(
                Pass(picture, TextureFilter.BlurVertically, reach + i),
                TextureFilter.BlurHorizontally,
                reach + i
            );
        destination.DrawFrom(picture);

        RenderTexture Pass(RenderTexture from, TextureFilter filter, float radius)
        {
            var reduced = new RenderTexture(source.Width >> downsample, source.Height >> downsample);
            reduced.DrawFrom(from, filter, radius);
            return reduced;
        }
    }

    protected override void OnEnable() => GetTexture();

    protected override void OnUpdate()
    {
        if (canvasGroup is null || rawImage?.Texture is null)
            return;
        rawImage.Alpha = Maths.MoveTowards(rawImage.Alpha, canvasGroup.Alpha, FadeSpeed * Time.UnscaledDelta);
        if (rawImage.Alpha >= 1 && backGround is { IsActiveAndEnabled: true })
            backGround.Owner.SetActive(false);
    }

    private void ShowBlurred(RenderTexture picture)
    {
        if (IsDestroyed)
            return;
        renderTexture = CameraTextureGraber.WindowShaped(renderTexture);
        RenderImage(picture, renderTexture);
        SetTexture(renderTexture!, 0);
    }
}
