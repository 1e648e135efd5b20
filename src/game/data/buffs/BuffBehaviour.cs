using Game;

namespace Data.World;

/// <summary>The live object of a running buff; the bonus manager holds one per buff.</summary>
public abstract class BuffBehaviour : Component
{
    /// <summary>Called again, with the stored expiry, at every recalculation.</summary>
    public abstract void Init(BonusManager bonusManager, BaseBuff buff, double expires, bool showDefaultTimer);

    /// <summary>Takes the behaviour out of a world that is being set up anew.</summary>
    public abstract void Remove();

    /// <summary>Discards a behaviour that was never used, because its buff already has one.</summary>
    public abstract void Kill();
}
