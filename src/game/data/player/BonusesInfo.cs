using Data.World;
using Game;
using Newtonsoft.Json;

namespace Data.PlayerInfo;

/// <summary>The levels of the player's talents and the expiry times of their buffs.</summary>
public sealed class BonusesInfo : StoredRecord<BonusesInfo>
{
    private OrderedDictionary<string, int> talents = [];
    private OrderedDictionary<string, double> buffs = [];

    public override string Key => "bonuses";

    /// <summary>The owned talents that the game still defines.</summary>
    public List<(BaseTalent Talent, int Level)> AllTalents => Defined(talents, name => Talents.Instance.Get(name));

    /// <summary>The stored buffs that the game still defines, with their expiry on the game clock.</summary>
    public List<(BaseBuff Buff, double Expires)> AllBuffs => Defined(buffs, name => Buffs.Instance.Get(name));

    [JsonProperty("talentsData", Order = 0)]
    private string? TalentsData
    {
        get => WriteNested(NamedValues.Write(talents));
        set => talents = NamedValues.Read(ReadNested<string>(value), Cell.Int);
    }

    [JsonProperty("buffsData", Order = 1)]
    private string? BuffsData
    {
        get => WriteNested(NamedValues.Write(buffs));
        set => buffs = NamedValues.Read(ReadNested<string>(value), Cell.Number);
    }

    public int GetTalent(string talent) => talents.GetValueOrDefault(talent);

    public void AddTalent(BaseTalent talent)
    {
        talents[talent.Name] = talents.TryGetValue(talent.Name, out var level)
            ? (int)Math.Min(level + 1L, talent.MaxLevel)
            : 1;
        RaiseChanged();
    }

    public void RemoveTalent(BaseTalent talent)
    {
        if (talents.Remove(talent.Name))
            RaiseChanged();
    }

    /// <summary>When the buff expires; the present moment for a buff that is not stored.</summary>
    public double GetBuff(string buff) => buffs.TryGetValue(buff, out var expires) ? expires : SyncTime.SyncedTime;

    /// <summary>Runs the buff for this long from now, replacing whatever time it had left.</summary>
    public void AddBuff(BaseBuff buff, float seconds)
    {
        buffs[buff.Name] = SyncTime.SyncedTime + seconds;
        RaiseChanged();
    }

    public void CheckBonusBuffs(IEnumerable<(BaseBuff Buff, float Seconds)>? rewards)
    {
        foreach (var (buff, seconds) in rewards ?? [])
            AddBuff(buff, seconds);
    }

    /// <summary>Raises each talent to the given level, or as near to it as the talent goes.</summary>
    public void CheckBonusHardUpgrades(IEnumerable<(BaseTalent Talent, int Level)>? rewards)
    {
        foreach (var (talent, level) in rewards ?? [])
        {
            while (GetTalent(talent.Name) < Math.Min(level, talent.MaxLevel))
                AddTalent(talent);
        }
    }

    /// <summary>Drops the buffs that have run out, and what cannot be.</summary>
    public override void CheckFields()
    {
        foreach (var (name, _) in talents.Where(talent => talent.Value < 0).ToArray())
        {
            ReportDamage($"the level of \"{name}\" is negative.");
            talents.Remove(name);
        }
        if (DropExpiredBuffs())
            RaiseChanged();
        PullBackTimes();
    }

    /// <summary>Leaves a buff that would run into the far future its usual length.</summary>
    internal void PullBackTimes()
    {
        foreach (var (buff, _) in AllBuffs.Where(stored => SyncTime.IsFarAhead(stored.Expires)))
            AddBuff(buff, buff.TimeSeconds);
    }

    protected override void TakeOver(BonusesInfo other)
    {
        talents = other.talents;
        buffs = other.buffs;
        DropExpiredBuffs();
    }

    private static List<(TDefinition, TValue)> Defined<TDefinition, TValue>(
        OrderedDictionary<string, TValue> stored,
        Func<string, TDefinition?> find
    )
    {
        var defined = new List<(TDefinition, TValue)>();
        foreach (var (name, value) in stored)
        {
            if (find(name) is { } definition)
                defined.Add((definition, value));
        }
        return defined;
    }

    private bool DropExpiredBuffs()
    {
        var now = SyncTime.SyncedTime;
        var expired = buffs.Where(buff => buff.Value < now).ToArray();
        foreach (var (name, _) in expired)
            buffs.Remove(name);
        return expired.Length > 0;
    }
}
