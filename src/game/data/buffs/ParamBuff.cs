using Game;

namespace Data.World;

/// <summary>A buff that changes parameters of the whole salon while it runs.</summary>
public sealed class ParamBuff : BaseBuff
{
    /// <summary>Whether the HUD shows the time left among its timers.</summary>
    public bool ShowDefaultTimer { get; internal set; } = true;

    public BonusManager.ParamValue[] Values { get; internal set; } = [];

    public override void Add(BonusManager bonusManager)
    {
        bonusManager.AddParams(Values);
        var behaviour = SceneObject.Spawn("Buff_" + Name).Add(new ParamBuffBehaviour());
        bonusManager.AddBehaviour(behaviour, this, ShowDefaultTimer);
    }

    public override void Remove(BonusManager bonusManager) =>
        bonusManager.AddParams(Array.ConvertAll(Values, value => -value));
}
