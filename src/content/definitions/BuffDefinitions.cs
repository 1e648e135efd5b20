/*
 * Builds the timed boosts that DefinitionsContent wraps in the Buffs asset. The string constants
 * are the boosts' asset names and also their lookup keys: HudDownBar asks Buffs.Instance for
 * DoubleIncome by this name. A boost is made of a name, an icon, a duration and the parameter it
 * changes.
 */
using Data.World;
using static Game.BonusManager;

namespace Glowtown.Content;

/// <summary>The timed boosts that watching an advertisement grants.</summary>
internal static class BuffDefinitions
{
    public const string DoubleIncome = "X2Income";
    public const string CashSpeed = "CashSpeed";
    public const string ServiceSpeed = "ServiceSpeed";

    private const float Minute = 60;
    /// <summary>
    /// Durations are in seconds, so 4 * Hour comes to 4 × 60 × 60 = 14400 and 5 * Minute to 300.
    /// </summary>
    private const float Hour = 60 * Minute;

    public static BaseBuff[] Create() =>
        [
            new ParamBuff
            {
                AssetName = DoubleIncome,
                Icon = Pictures.Get("icons/double"),
                TimeSeconds = 4 * Hour,
                Values = [new(ParamTypes.IncomeMultiplier, 1)],
                // Its own button on the HUD shows the time left.
                ShowDefaultTimer = false,
            },
            new ParamBuff
            {
                AssetName = CashSpeed,
                Icon = Pictures.Get("icons/cash"),
                TimeSeconds = 5 * Minute,
                Values = [new(ParamTypes.CashSpeed, -0.5f)],
            },
            new ParamBuff
            {
                AssetName = ServiceSpeed,
                Icon = Pictures.Get("icons/coffee"),
                TimeSeconds = 5 * Minute,
                Values = [new(ParamTypes.CraftingSpeed, -0.5f)],
            },
        ];
}
