using Game;

namespace Data.World;

/// <summary>A live object that a talent keeps in the world; the bonus manager holds one per talent.</summary>
public abstract class TalentBehaviour : Component
{
    public abstract void Init(BonusManager bonusManager, BaseTalent talent, int level);

    /// <summary>Takes the behaviour out of a world that is being set up anew.</summary>
    public abstract void Remove();

    /// <summary>Discards a behaviour that was never used, because its talent already has one.</summary>
    public abstract void Kill();
}
