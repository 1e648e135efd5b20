using Velmora.Helpers.Singletons;

namespace Velmora.Helpers.Utils;

/// <summary>Runs routines, across scene loads, for objects that are not components.</summary>
public sealed class RoutineBehaviour : SingletonBehaviour<RoutineBehaviour>
{
    public static Routine Run(IEnumerator routine) => Instance.StartRoutine(routine);

    public static void Stop(Routine? routine) => routine?.Stop();
}
