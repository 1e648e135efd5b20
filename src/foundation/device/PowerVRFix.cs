namespace Default;

/// <summary>Flushes the graphics pipeline every frame on the two processors that need it, and else removes itself.</summary>
public sealed class PowerVRFix : Component
{
    private static readonly string[] AffectedDevices = ["GE8322", "GE8320"];

    protected override void OnStart()
    {
        if (!AffectedDevices.Any(Device.Facts.GraphicsDevice.Contains))
        {
            DestroyComponent();
            return;
        }
        Owner.SurvivesSceneLoads = true;
        StartRoutine(CallGLFlushAtEndOfFrames());
    }

    private static IEnumerator CallGLFlushAtEndOfFrames()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            Device.FlushGraphics();
        }
    }
}
