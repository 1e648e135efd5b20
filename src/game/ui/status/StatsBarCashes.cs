namespace Game.UI;

/// <summary>The load of all cash desks together.</summary>
public sealed class StatsBarCashes : StatsBar
{
    public override float GetValue() => Buildings.CashesLoad ?? 0;
}
