/*
 * Tracks what the player owns in one world and works out what it earns without visitors. The Buy
 * methods change only this row: they take no money and raise no event, so paying and saving are up
 * to the caller. BaseIPS adds up the self-running buildings and then the creatures, whose income
 * is looked up per group in the balance tables. After loading, WorldsInfo calls Repair on each
 * row, and it may pour a loaded row into an existing one through SetValues.
 */
using Data.World;
using Game;
using Newtonsoft.Json;
using Velmora.Helpers.Utils;
using static Data.PlayerInfo.WalletInfo;
using static Data.World.BuildingInfo.UpgradesInfo;

namespace Data.PlayerInfo;

public sealed partial class WorldsInfo
{
    /// <summary>The player's progress in one world.</summary>
    [JsonObject(MemberSerialization.OptIn)]
    public sealed partial class WorldRow(string worldName)
    {
        /// <summary>Far above any table's last level, which a save may outlive, and low enough to be added up.</summary>
        private const int HighestLevel = 100_000;

        [JsonProperty]
        public string WorldName { get; private set; } = worldName;

        /// <summary>Game-clock time up to which this world has been paid; offline income counts from it.</summary>
        [JsonProperty]
        public double LastMoneyGain { get; set; } = SyncTime.SyncedTime;

        /// <summary>The bought buildings in purchase order; null before the first.</summary>
        [JsonProperty]
        public BuildingState[]? Buildings
        {
            get;
            // Drops null entries and states without a name, so the lookups here can use both
            // unchecked. The filtered array is a new one, but it holds the same state objects.
            private set => field = value is null ? null : Array.FindAll(value, state => state?.Name is not null);
        }

        [JsonProperty]
        public CreatureState[]? Creatures { get; private set; }

        public World.World? World => Worlds.Instance.Get(WorldName);

        /// <summary>Income per second that needs no visitors: self-running buildings and, given any, creatures.</summary>
        public Dictionary<MoneyType, double> BaseIPS
        {
            get
            {
                var incomes = (Buildings ?? []).Where(b => b.IsAutoGenerating).Select(b => b.IPS).ToList();
                // The sum mixes currencies and serves only as a test that something is running;
                // without it creatures earn nothing.
                if (incomes.Sum(income => income.Value) > Const.Tiny)
                    incomes.AddRange(CreatureIncomes());
                // A currency without income has no key, so readers must treat a missing one as
                // zero. Buildings giving 2 and 3 coins and a creature giving 1 heart yield Coins 5
                // and Hearts 1.
                return incomes.GroupBy(i => i.Type).ToDictionary(g => g.Key, g => g.Sum(i => i.Value));
            }
        }

        /// <summary>
        /// Changes this object in place, so whoever holds the row sees the new values. The building
        /// and creature states are shared with the other row, not copied.
        /// </summary>
        public void SetValues(WorldRow row)
        {
            WorldName = row.WorldName;
            LastMoneyGain = row.LastMoneyGain;
            Buildings = row.Buildings;
            Creatures = row.Creatures;
        }

        public BuildingState? GetBuildingState(BuildingInfo? buildingInfo) =>
            buildingInfo is null ? null : GetBuildingState(buildingInfo.Name);

        public BuildingState? GetBuildingState(string buildingName)
        {
            foreach (var state in Buildings ?? [])
            {
                if (Cell.SameName(state.Name, buildingName))
                    return state;
            }
            return null;
        }

        public void BuyBuilding(BuildingInfo? buildingInfo)
        {
            // A second purchase is ignored, which keeps names unique as Repair demands. The new
            // building starts with each line at level 0.
            if (buildingInfo is not null && GetBuildingState(buildingInfo) is null)
                Buildings = [.. Buildings ?? [], new BuildingState(buildingInfo.Name, buildingInfo.Upgrades.Length)];
        }

        /// <summary>Raises one upgrade line by a level; the caller knows the highest level.</summary>
        public void BuyUpgrade(BuildingInfo? buildingInfo, int upgradeType)
        {
            if (buildingInfo is null || upgradeType < 0 || upgradeType >= buildingInfo.Upgrades.Length)
                return;
            if (GetBuildingState(buildingInfo) is not { } state)
                return;

            var levels = state.Upgrades;
            Array.Resize(ref levels, buildingInfo.Upgrades.Length);
            levels[upgradeType]++;
            state.Upgrades = levels;
        }

        public void BuyCreature(CreatureInfo creatureInfo)
        {
            if (Creatures?.FirstOrDefault(state => Cell.SameName(state.Name, creatureInfo.Name)) is { } owned)
                owned.Count++;
            else
                Creatures = [.. Creatures ?? [], new CreatureState { Name = creatureInfo.Name, Count = 1 }];
        }

        /// <summary>
        /// The first creature found in the group stands for all of it; null when the group has
        /// none.
        /// </summary>
        public static Price? GetCreaturesIPS(int group, int count) =>
            Data.World.Creatures.Instance.GetAll.FirstOrDefault(info => info.Group == group) is { } creature
                ? GetCreaturesIPS(creature, count)
                : null;

        public static Price? GetCreaturesIPS(CreatureInfo creature, int count)
        {
            if (count <= 0 || BalanceTables.Instance[creature.BalanceTable] is not { } table)
                return null;

            var value = table.GetValueUpTo(creature.BalanceTableKey, count);
            // With 2 coins as BaseIPS and 5 from the table, Coef gives 10 coins. Value gives 5
            // coins, taking only the currency from BaseIPS. An unknown kind earns nothing.
            return creature.TableValueType switch
            {
                ValueTypeEnum.Coef => creature.BaseIPS * value,
                ValueTypeEnum.Value => new Price(creature.BaseIPS.Type, value),
                _ => null,
            };
        }

        /// <summary>Removes what no play can have led to; true when there was any.</summary>
        internal bool Repair()
        {
            var states = Buildings ?? [];
            // Ignores case as GetBuildingState does, so the state kept is the first one, which
            // lookups were already finding.
            var distinct = states.DistinctBy(state => state.Name, StringComparer.OrdinalIgnoreCase).ToArray();
            var isSound =
                distinct.Length == states.Length
                && double.IsFinite(LastMoneyGain)
                && states.SelectMany(state => state.Upgrades).All(level => level is >= 0 and <= HighestLevel);
            if (isSound)
                return false;

            Buildings = distinct;
            // Forces levels into range: -3 becomes 0 and 100,001 becomes 100,000.
            foreach (var state in distinct)
                state.Upgrades = Array.ConvertAll(state.Upgrades, level => Math.Clamp(level, 0, HighestLevel));
            // An infinite or undefined time cannot be counted from, so payment restarts at the
            // present clock time.
            if (!double.IsFinite(LastMoneyGain))
                LastMoneyGain = SyncTime.SyncedTime;
            return true;
        }

        /// <summary>
        /// Adds up the counts of a group before the table lookup, because the table's value depends
        /// on the total: 2 of one kind and 3 of its kin are looked up once as 5. Creatures the game
        /// no longer knows are left out.
        /// </summary>
        private IEnumerable<Price> CreatureIncomes() =>
            from state in Creatures ?? []
            let info = Data.World.Creatures.Instance[state.Name]
            where info is not null
            group (info, state.Count) by info.Group into kin
            select GetCreaturesIPS(kin.First().info, kin.Sum(member => member.Count)) into income
            where income is not null
            select income;

        /// <summary>How many of one creature the player owns.</summary>
        public sealed class CreatureState
        {
            public string Name { get; set; } = "";

            public int Count { get; set; }
        }
    }
}
