using Game;
using Game.Customers;

namespace Data.World;

/// <summary>The talent that also brings the general manager into the salon.</summary>
public sealed class GeneralManagerTalent : ParamTalent
{
    internal GeneralManager managerTemplate = null!;

    public override void Add(BonusManager bonusManager, int level)
    {
        base.Add(bonusManager, level);
        if (managerTemplate.IsAlive() && !Scenes.Find<GeneralManager>().IsAlive())
            managerTemplate.Copy();
    }
}
