/*
 * Builds the talents, which DefinitionsContent then passes through the talents sheet. The helpers
 * InShop, InStore and Manager make the common kinds, while the general manager and the prestige
 * talent are written out in Create because they have types of their own. Every entry names the
 * parameter it changes with an amount of 0. Names tie the talents to other content: a department
 * finds its manager through ManagerOf, and requirements refer to buildings and quests by key.
 */
using Data.World;
using static Data.World.Requirement;
using static Game.BonusManager;

namespace Glowtown.Content;

/// <summary>What each talent changes; the amounts and prices of its levels come from <c>tables/talents.tsv</c>.</summary>
internal static class TalentDefinitions
{
    public const string Income = "talent_income";

    // Sold in the store.
    public const string GeneralManager = "general_manager";
    /// <summary>
    /// Changes the same parameter as the Income talent, IncomeCoins, just as VipLounge shares
    /// VipReward with talent_vip; the asset name is what tells such a pair apart.
    /// </summary>
    public const string GoldenTouch = "talent_golden_touch";
    public const string VipLounge = "talent_vip_lounge";

    /// <summary>Rises by one with every level of the salon.</summary>
    public const string Prestige = "talent_prestige";

    /// <summary>
    /// Turns "department_1" into "manager_department_1". Manager registers under this name and
    /// BuildingDefinitions looks it up, so both sides must go through this method.
    /// </summary>
    public static string ManagerOf(string department) => $"manager_{department}";

    public static BaseTalent[] Create() =>
        [
            InShop(Income, "income", ParamTypes.IncomeCoins),
            InShop("talent_service_speed", "nimble", ParamTypes.CraftingSpeed),
            InShop("talent_cash_speed", "card", ParamTypes.CashSpeed),
            InShop("talent_walk_speed", "music", ParamTypes.CustomersMoveSpeed),
            InShop("talent_pairs", "friends", ParamTypes.CustomersArrivePair),
            InShop("talent_training_cost", "academy", ParamTypes.WorkerUpgradesCost),
            InShop("talent_cashier_cost", "cash", ParamTypes.CashiersExpenses),
            InShop("talent_tips", "tips", ParamTypes.DepartmentAdditionIncome),
            InShop("talent_vip", "crown", ParamTypes.VipReward),
            InShop("talent_money_box", "safe", ParamTypes.MoneyBoxSize),
            InShop("talent_boost_time", "hourglass", ParamTypes.X2BoostMaxTime),
            InShop("talent_city", "world", ParamTypes.CityMultiplierBonus, AfterQuest(QuestIds.OpenSecondCity)),
            Manager(BuildingDefinitions.Hair, Trade.Hair),
            Manager(BuildingDefinitions.Nails, Trade.Nails),
            Manager(BuildingDefinitions.MakeUp, Trade.MakeUp),
            Manager(BuildingDefinitions.Massage, Trade.Massage),
            Manager(BuildingDefinitions.Spa, Trade.Spa),
            new GeneralManagerTalent
            {
                AssetName = GeneralManager,
                Icon = Portraits.Of(Managers.GeneralManager),
                managerTemplate = Managers.General(),
                purchaseOnly = true,
                Values = Changing(ParamTypes.IncomeMultiplier),
            },
            InStore(GoldenTouch, ParamTypes.IncomeCoins, "shop/golden-touch"),
            InStore(VipLounge, ParamTypes.VipReward, "shop/vip-lounge"),
            new EndlessParamTalent
            {
                AssetName = Prestige,
                Icon = Pictures.Get("icons/prestige"),
                purchaseOnly = true,
                Values = Changing(ParamTypes.IncomeMultiplier),
            },
        ];

    /// <summary>
    /// Leaves purchaseOnly unset, unlike the other helpers. A null requirement means that none is
    /// given; talent_city is the one that passes its own.
    /// </summary>
    private static ParamTalent InShop(string name, string icon, ParamTypes type, Requirement? requirement = null) =>
        new()
        {
            AssetName = name,
            Icon = Pictures.Get($"icons/{icon}"),
            Values = Changing(type),
            requirement = requirement,
        };

    /// <summary>
    /// The picture is a whole path such as "shop/golden-touch", whereas InShop puts "icons/" in
    /// front of its icon name.
    /// </summary>
    private static ParamTalent InStore(string name, ParamTypes type, string picture) =>
        new()
        {
            AssetName = name,
            Icon = Pictures.Get(picture),
            Values = Changing(type),
            purchaseOnly = true,
        };

    /// <summary>
    /// The department's name serves three times: inside the asset name, as Key, and as the building
    /// that must be bought, so manager_department_1 depends on department_1. The trade picks only
    /// the portrait and the template, and has to be the one that BuildingDefinitions gives the same
    /// department. Changing does not fit here, since the value is a SpecialParamValue.
    /// </summary>
    private static DepartmentManagerTalent Manager(string department, Trade trade) =>
        new()
        {
            AssetName = ManagerOf(department),
            Key = department,
            Icon = Portraits.Of(Managers.CharacterOf(trade)),
            ManagerTemplate = Managers.For(trade),
            purchaseOnly = true,
            requirement = new Requirement(RequirementType.BuildingBought, department),
            Values = [new(new SpecialParamValue(SpecialParamTypes.Income, 0))],
        };

    /// <summary>A first level that only says which parameter the sheet's values are for.</summary>
    private static ParamTalent.LevelValues[] Changing(ParamTypes type) => [new(new ParamValue(type, 0))];

    /// <summary>
    /// The requirement takes its argument as text, so quest 57 is passed as "57".
    /// </summary>
    private static Requirement AfterQuest(int id) => new(RequirementType.Quest, $"{id}");
}
