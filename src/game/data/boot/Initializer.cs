/*
 * Runs the table loads as a coroutine: it starts one table, polls its readiness once a frame,
 * reports the step where a callback is given, then moves on to the next. Init yields nothing once
 * a run has finished, while Load repeats the whole run whatever the flag says.
 */
using Data.World;
using Game.PurchasesShop;

namespace Data;

/// <summary>Loads the definition tables once per run, each after the one before is ready.</summary>
public static class Initializer
{
    private static bool initialized;

    public static IEnumerator Init(Action? onLoadingStep)
    {
        if (!initialized)
            yield return Load(onLoadingStep);
    }

    public static IEnumerator Load(Action? onLoadingStep)
    {
        (Action Begin, Func<bool> IsReady, Action? Done)[] tables =
        [
            (BalanceTables.Instance.Init, () => BalanceTables.Instance.IsReady, onLoadingStep),
            (Buildings.Instance.Init, () => Buildings.Instance.IsReady, onLoadingStep),
            (CustomersTimings.Instance.Init, () => CustomersTimings.Instance.IsReady, onLoadingStep),
            (Quests.Instance.Init, () => Quests.Instance.IsReady, onLoadingStep),
            (Creatures.Instance.Init, () => Creatures.Instance.IsReady, null),
        ];
        foreach (var (begin, isReady, done) in tables)
        {
            begin();
            while (!isReady())
                yield return Wait.EndOfFrame;
            done?.Invoke();
        }

        ShopEngine.Init();
        // Set after the last table, so a run broken off halfway leaves Init free to load again.
        initialized = true;
    }
}
