using Data.PlayerInfo;
using Data.World;
using Velmora.Helpers.Events;
using static Data.PlayerInfo.WalletInfo;

namespace Game;

/// <summary>Adds up the player's talents, running buffs and the world's multiplier into the parameters that the rules read.</summary>
public sealed partial class BonusManager
{
    private const double SpecialParamDefault = 1;

    private static readonly ParamTypes[] AllParams = Enum.GetValues<ParamTypes>();

    private readonly double[] parameters = Array.ConvertAll(AllParams, DefaultOf);
    private readonly Dictionary<(string Key, SpecialParamTypes Type), double> specialParams = [];
    private readonly Dictionary<BaseTalent, TalentBehaviour> talentsBehaviours = [];
    private readonly Dictionary<BaseBuff, BuffBehaviour> buffsBehaviours = [];
    private double worldMultiplier;

    /// <summary>Raised at every step of a recalculation; the last raise carries the final values.</summary>
    public EventConcrete<BonusManager> OnChange { get; } = new();

    public BonusesInfo BonusesInfo { get; private set; } = null!;

    public WorldController? WorldController { get; private set; }

    public double this[ParamTypes type] => parameters[(int)type];

    /// <summary>Starts following the record; <paramref name="worldMultiplier"/> is what the world adds to a factor of 1.</summary>
    public void Init(WorldController? worldController, BonusesInfo bonusesInfo, double worldMultiplier)
    {
        Destroy();
        WorldController = worldController;
        BonusesInfo = bonusesInfo;
        this.worldMultiplier = worldMultiplier;

        RemoveBehaviours();
        ReCalc(bonusesInfo);
        OnChange.Invoke(this);
        bonusesInfo.OnChanged.AddListener(ReCalc);
    }

    /// <summary>Stops following the record.</summary>
    public void Destroy() => BonusesInfo?.OnChanged.RemoveListener(ReCalc);

    public void AddParams(ParamTypes type, double value)
    {
        parameters[(int)type] += value;
        OnChange.Invoke(this);
    }

    public void AddParams(ParamValue value) => AddParams(value.Type, value.Value);

    public void AddParams(ParamValue[]? values)
    {
        foreach (var value in values ?? [])
            AddParams(value);
    }

    public void AddParams(string key, SpecialParamTypes type, double value)
    {
        specialParams[(key, type)] = specialParams.GetValueOrDefault((key, type), SpecialParamDefault) + value;
        OnChange.Invoke(this);
    }

    public void AddParams(string key, SpecialParamValue value) => AddParams(key, value.Type, value.Value);

    public void AddParams(string key, SpecialParamValue[]? values)
    {
        foreach (var value in values ?? [])
            AddParams(key, value);
    }

    /// <summary>A parameter of one building; false, with the neutral factor 1, when nothing changes it.</summary>
    public bool TryGetSpecialParam(string key, SpecialParamTypes type, out double value)
    {
        if (specialParams.TryGetValue((key, type), out value))
            return true;

        value = SpecialParamDefault;
        return false;
    }

    /// <summary>Applies the income bonuses to the price itself.</summary>
    public void CalcIncomeBonuses(Price? price)
    {
        if (price is null)
            return;

        if (price.Type == MoneyType.Coins)
            price.Value *= this[ParamTypes.IncomeCoins];
        else if (price.Type == MoneyType.Hearts)
            price.Value *= this[ParamTypes.IncomeHearts];
        price.Value *= this[ParamTypes.IncomeMultiplier];
    }

    public void CalcIncomeBonuses(IEnumerable<Price?>? prices)
    {
        foreach (var price in prices ?? [])
            CalcIncomeBonuses(price);
    }

    /// <summary>Whether the buff is running.</summary>
    public bool TryGetBuffExpires(string buff, out double expires)
    {
        // A buff that is not stored expires "now", so the clock must be read second.
        expires = BonusesInfo.GetBuff(buff);
        return expires > SyncTime.SyncedTime;
    }

    public void AddBuff(BaseBuff buff, float seconds) => BonusesInfo.AddBuff(buff, seconds);

    public void AddTalent(BaseTalent talent) => BonusesInfo.AddTalent(talent);

    /// <summary>Keeps the talent's first behaviour, brought up to date, and discards later ones.</summary>
    public void AddBehaviour(TalentBehaviour behaviour, BaseTalent talent)
    {
        var kept = KeepFirst(talentsBehaviours, talent, behaviour);
        kept.Init(this, talent, BonusesInfo.GetTalent(talent.Name));
        if (kept != behaviour)
            behaviour.Kill();
    }

    /// <summary>Keeps the buff's first behaviour, brought up to date, and discards later ones.</summary>
    public void AddBehaviour(BuffBehaviour behaviour, BaseBuff buff, bool showDefaultTimer)
    {
        var kept = KeepFirst(buffsBehaviours, buff, behaviour);
        kept.Init(this, buff, BonusesInfo.GetBuff(buff.Name), showDefaultTimer);
        if (kept != behaviour)
            behaviour.Kill();
    }

    /// <summary>Lets go of a behaviour that is ending: it lives until the end of the frame, but must not be used again.</summary>
    internal void Forget(BuffBehaviour behaviour, BaseBuff buff)
    {
        if (buffsBehaviours.GetValueOrDefault(buff) == behaviour)
            buffsBehaviours.Remove(buff);
    }

    private static double DefaultOf(ParamTypes type) =>
        type switch
        {
            ParamTypes.MoneyBoxSize => 7200,
            ParamTypes.CustomersArrivePair => 0,
            ParamTypes.X2BoostMaxTime => 21600,
            _ => 1,
        };

    private static TBehaviour KeepFirst<TKey, TBehaviour>(
        Dictionary<TKey, TBehaviour> behaviours,
        TKey key,
        TBehaviour newcomer
    )
        where TKey : notnull
        where TBehaviour : Component =>
        behaviours.TryGetValue(key, out var held) && held.IsAlive() ? held : behaviours[key] = newcomer;

    private void RemoveBehaviours()
    {
        foreach (var behaviour in talentsBehaviours.Values.Where(b => b.IsAlive()).ToArray())
            behaviour.Remove();
        foreach (var behaviour in buffsBehaviours.Values.Where(b => b.IsAlive()).ToArray())
            behaviour.Remove();
        talentsBehaviours.Clear();
        buffsBehaviours.Clear();
    }

    private void ReCalc(BonusesInfo bonuses)
    {
        foreach (var type in AllParams)
            parameters[(int)type] = DefaultOf(type);
        specialParams.Clear();

        foreach (var (talent, level) in bonuses.AllTalents)
            talent.Add(this, level);
        foreach (var (buff, _) in bonuses.AllBuffs)
            buff.Add(this);
        AddParams(ParamTypes.IncomeCoins, worldMultiplier * this[ParamTypes.CityMultiplierBonus]);
    }
}
