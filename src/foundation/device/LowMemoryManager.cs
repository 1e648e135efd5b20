using Velmora.Helpers.Utils;

namespace Default;

/// <summary>Answers the system's low-memory notice with three clean-up steps, spread out so that no frame stalls.</summary>
public static class LowMemoryManager
{
    private const int StepCount = 3;
    private const float StepSeconds = 0.25f;
    private const float QuietSeconds = 1;

    /// <summary>The game time up to which further notices are ignored.</summary>
    private static double lastTime;
    private static int index;

    public static void Init() => App.LowMemory.AddListener(LowMemory);

    public static void LowMemory()
    {
        if (lastTime >= Time.Now)
            return;

        index = 0;
        for (var step = 1; step <= StepCount; step++)
            RoutineBehaviour.Run(ClearAfter(step * StepSeconds));
        lastTime = Time.Now + QuietSeconds;
    }

    /// <summary>Runs the next clean-up step.</summary>
    public static void Clear()
    {
        switch (index++)
        {
            case 0:
                Unload();
                break;
            case 1:
                GCCollectManaged();
                break;
            case 2:
                GCCollectAndroid();
                break;
        }
    }

    public static void Unload() => Resources.UnloadUnused();

    public static void GCCollectManaged() => GC.Collect();

    /// <summary>Does nothing on a desktop, which has no second heap to collect.</summary>
    public static void GCCollectAndroid() { }

    private static IEnumerator ClearAfter(float seconds)
    {
        yield return Wait.RealSeconds(seconds);
        Clear();
    }
}
