namespace VL;

/// <summary>Plays a video file into a texture, silently and in a loop, in real time.</summary>
/// <remarks>A video that cannot be decoded plays as a black moment, so that whoever waits for its end gets there.</remarks>
public sealed class VideoPlayer : Component
{
    private const double BlankLength = 0.6;
    private const double FrameTime = 1.0 / FfmpegVideo.FrameRate;

    private FfmpegVideo? video;
    private bool isStarted;
    private long framesShown;
    private double sinceFrame;

    public Texture? Target { get; init; }

    /// <summary>The path of a local file. Another one stops the playback.</summary>
    public string Url
    {
        get;
        set
        {
            if (value != field)
                Stop();
            field = value;
        }
    } = "";

    /// <summary>True from the first picture on, which takes a moment after <see cref="Play"/>.</summary>
    public bool IsPlaying => isStarted && (video is null || framesShown > 0);

    public double Length => video?.Length ?? BlankLength;
    public long FrameCount => Math.Max(1, (long)Math.Round(Length / FrameTime));
    public long Frame => Math.Max(0, framesShown - 1) % FrameCount;
    public bool IsAtLastFrame => Frame >= FrameCount - 1;

    /// <summary>Seconds from the video's start.</summary>
    public double Position => Frame * FrameTime;

    public void Play()
    {
        if (isStarted)
            return;
        isStarted = true;
        Target?.Pixels.Fill(Color.Black);
        Target?.Apply();
        video = Target is null ? null : FfmpegVideo.Open(Url, Target.Width, Target.Height);
    }

    public void Rewind()
    {
        if (!isStarted)
            return;
        Stop();
        Play();
    }

    public void Stop()
    {
        video?.Dispose();
        (video, isStarted, framesShown, sinceFrame) = (null, false, 0, 0);
    }

    protected override void OnUpdate()
    {
        if (video is null || Target is null)
            return;
        if (video.HasEnded && framesShown == 0)
        {
            Log.Warning($"The video '{Url}' cannot be decoded.");
            video.Dispose();
            video = null;
            return;
        }

        // Time stands still until the first picture is there.
        sinceFrame = framesShown == 0 ? FrameTime : sinceFrame + Time.UnscaledDelta;
        for (; sinceFrame >= FrameTime && video.TryShowNextFrame(Target); sinceFrame -= FrameTime)
            framesShown++;
    }

    protected override void OnDestroy() => Stop();

    protected override void OnAppQuit() => Stop();
}
