using Velmora.Helpers.Singletons;

namespace Default;

/// <summary>A scene's singleton that several callers may hide at once; it shows when all have let go.</summary>
public abstract class SwitchableSingletonBehaviour<T> : SingletonBehaviour<T>
    where T : SwitchableSingletonBehaviour<T>
{
    private int inactiveNumber;

    protected override bool Destroyable => true;

    /// <summary>False adds a hide request and true takes one away, also below zero.</summary>
    public void SetActive(bool active)
    {
        inactiveNumber += active ? -1 : 1;
        Owner.SetActive(inactiveNumber <= 0);
    }
}
