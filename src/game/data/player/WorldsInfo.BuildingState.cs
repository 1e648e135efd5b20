/*
 * Holds one bought building's levels and looks and turns the levels into income. WorldRow creates
 * the state on purchase and raises its levels, while amounts and intervals are asked of the
 * BuildingInfo found by name. For saving, the looks are packed as key and value pairs into one
 * nested text; loading unpacks it through ReadChoices, which sets WasDamaged on unreadable JSON so
 * that WorldsInfo can flag the whole save.
 */
using Data.World;
using Newtonsoft.Json;
using static Data.PlayerInfo.WalletInfo;

namespace Data.PlayerInfo;

public sealed partial class WorldsInfo
{
    public sealed partial class WorldRow
    {
        /// <summary>The upgrade levels and chosen looks of one bought building.</summary>
        [JsonObject(MemberSerialization.OptIn)]
        public sealed class BuildingState
        {
            /// <summary>
            /// Ordered, so the looks are saved in the order they were first chosen; replacing one
            /// keeps its place.
            /// </summary>
            private OrderedDictionary<string, string> customizationInfo = [];

            public BuildingState() { }

            public BuildingState(string name, int upgradeLines)
                : this(name, new int[upgradeLines]) { }

            public BuildingState(string name, int[] upgrades)
            {
                Name = name;
                // Copied, so that later changes to the caller's array do not reach this state.
                Upgrades = [.. upgrades];
            }

            [JsonProperty(Order = 0)]
            public string Name { get; private set; } = "";

            /// <summary>The level of each upgrade line; an older save may hold fewer than the building has.</summary>
            [JsonProperty(Order = 1)]
            public int[] Upgrades
            {
                get;
                // Keeps the given array itself, not a copy; a null becomes empty, so readers need
                // no null check.
                internal set => field = value ?? [];
            } = [];

            /// <summary>Null when the game no longer has a building of this name.</summary>
            public BuildingInfo? BuildingInfo => field ??= Data.World.Buildings.Instance[Name];

            /// <summary>Whether the saved looks could not be read.</summary>
            internal bool WasDamaged { get; private set; }

            public Price Income => GetIncome(Upgrades);

            public float Interval => GetInterval(Upgrades);

            public bool IsAutoGenerating => GetAutoGenerate(Upgrades);

            /// <summary>
            /// Divides the amount and keeps the currency: 30 coins over an interval of 2 give 15
            /// coins.
            /// </summary>
            public Price IPS => Income / Interval;

            [JsonProperty("customizationData", Order = 2)]
            private string? CustomizationData
            {
                get => WriteNested(customizationInfo.Select(choice => $"{choice.Key}|{choice.Value}"));
                set
                {
                    // An empty or unreadable list leaves the present choices as they are.
                    if (ReadChoices(value) is { Length: > 0 } choices)
                        customizationInfo = new(choices.Select(SplitChoice));
                }
            }

            public Price GetIncome(int[]? upgradesLevels) => BuildingInfo?.GetIncome(upgradesLevels) ?? new Price();

            /// <summary>
            /// Without a BuildingInfo the interval is 1, not 0, because IPS divides by it.
            /// </summary>
            public float GetInterval(int[]? upgradesLevels) => BuildingInfo?.GetInterval(upgradesLevels) ?? 1;

            public bool GetAutoGenerate(int[]? upgradesLevels) =>
                BuildingInfo?.GetAutoGenerate(upgradesLevels) ?? false;

            public string? GetCustomization(string key) => customizationInfo.GetValueOrDefault(key);

            public void SetCustomization(string key, string value) => customizationInfo[key] = value;

            /// <summary>
            /// Cuts at the first bar only, so a value may hold bars but a key may not:
            /// "hair|red|long" gives the key "hair" and the value "red|long".
            /// </summary>
            private static KeyValuePair<string, string> SplitChoice(string choice) =>
                choice.Split('|', 2) is [var key, var value]
                    ? new(key, value)
                    : throw new FormatException($"The customisation choice \"{choice}\" has no value.");

            private string[]? ReadChoices(string? json)
            {
                try
                {
                    return JsonConvert.DeserializeObject<string[]>(json ?? "");
                }
                catch (JsonException error)
                {
                    if (!Probing)
                        Log.Error($"The saved looks of \"{Name}\" cannot be read: {error.Message}");
                    WasDamaged = true;
                    return null;
                }
            }
        }
    }
}
