/*
 * Proves that the content check reports faults by name. The first test spoils texts, sounds,
 * templates, definitions and quests inside a running game, lets CheckCommand collect the mistakes
 * and matches them against a list of patterns. The second does the same for a city scene with
 * WorldScenesCheck. The Break methods change data of the loaded game, so they have to run inside
 * the game's callback and before the check.
 */
using System.Text.RegularExpressions;
using Data.World;
using Game;
using Game.Buildings;
using Game.PurchasesShop;
using Glowtown.Content;
using Glowtown.Playtest;
using Velmora.Localization;
using Velmora.Sound;
using static Game.PurchasesShop.PurchaseSelectorButton.PurchaseRow;

namespace Glowtown.Tests;

public sealed class ContentCheckTests : GameTest
{
    [Fact]
    public void EveryKindOfMistakeIsNamed()
    {
        List<string> mistakes = [];
        Profile.PlayWithoutScene(game =>
        {
            BreakTextsAndSounds();
            BreakTemplates(game.Runtime.Catalog);
            BreakDefinitions();
            BreakQuests();
            mistakes = CheckCommand.FindMistakes(game);
        });

        // These are regular expressions, and each must match at least one mistake. Further
        // mistakes are allowed, so one planted fault may be reported in several ways.
        string[] expected =
        [
            "Sloppy.*YesNoPopup.body is not set",
            "Sloppy.*no text 'unwritten'",
            "Sloppy.*no text 'unwritten_token'",
            "MoneyBox: there is no text 'min'",
            "CashesUpgradesPopup: there is no text 'cashes'",
            "BuildingsController: there is no text 'hire_cashier_message'",
            "ServiceHairField: there is no text 'default_hairstyle'",
            "department_2.*no text 'total_income_department_2'",
            "Quest 1: there is no text",
            "Unpainted cannot be built.*icons/undrawn",
            "department_3: there is no picture for a vacant post",
            "Sloppy.*no sound 'unheard'",
            "MoneyBox: there is no sound 'ShopBuy'",
            "Sloppy.*no animation state 'QuestComplete'",
            "Sloppy.*no animation state 'Juggle'",
            "Sloppy.*a visitor has no animation state 'Levitate'",
            "Sloppy.*missing state 'Nowhere'",
            "parking: 'uncharted' of the table .* does not exist",
            "no price for the key \"priceless\"",
            "The talent .* has no row",
            "The shop item .* lacks its reward",
            "Sloppy.*the cool-down of week_gift is longer than its timer can show",
            "The ad-priced item endless_gift has no timed cool-down",
            "Sloppy.*the shop stamps .*no_ads, which is a limited item",
            "Quest 1 .* cannot be finished",
            "Quest 2 .* cannot be finished",
            "Quest 3 .* cannot be finished",
            "Quest 4 waits for 1000 quests",
        ];
        Assert.All(expected, pattern => Assert.Contains(mistakes, new Regex(pattern).IsMatch));
        // Broken content must be reported as such and must not stop a check halfway, which would
        // hide whatever it had yet to look at.
        Assert.DoesNotContain(mistakes, mistake => mistake.Contains("could not finish"));
    }

    [Fact]
    public void AMissingBuildingAndAWalledInDoorAreNamed() =>
        Profile.PlayWithoutScene(game =>
        {
            // The untouched town has to be free of mistakes, or those found below could not be put
            // down to the two changes. The changes are made to a second, fresh scene.
            Assert.Empty(WorldScenesCheck.MistakesIn(game, CityScene.Build(new OldTown())));

            var scene = CityScene.Build(new OldTown());
            // With its key changed, the object no longer stands for cashier_3, so that building is
            // missing from the scene.
            scene.Find("Site/cashier_3")!.Require<BuildingObject>().Key = "kiosk";
            // A wall 4 wide and 0.2 deep, set 4 in front of the department, cuts off its door.
            scene.Find("Site/department_2")!.Add(new NavObstacle { Center = new(0, 0, -4), Size = new(4, 0.2f) });
            var mistakes = WorldScenesCheck.MistakesIn(game, scene);

            Assert.Contains("cashier_3", mistakes[0]);
            Assert.NotEmpty(mistakes[1..]);
            Assert.All(mistakes[1..], mistake => Assert.Contains("department_2", mistake));
        });

    private static void BreakTextsAndSounds()
    {
        string[] lost = ["min", "cashes", "hire_cashier_message", "default_hairstyle", "total_income_department_2"];
        var texts = Localizator.GeneralTable!;
        texts.table = Array.FindAll(texts.table, row => !lost.Contains(row.Key));
        // Shortening the table is not enough: the dictionary is filled again so that lookups miss
        // the lost rows too.
        texts.FillDictionary();

        var sounds = Resources.Require<SoundList>(SoundList.ResourcePath);
        sounds.Clips = Array.FindAll(sounds.Clips, clip => clip.AssetName != "ShopBuy");
    }

    private static void BreakTemplates(ContentCatalog catalog)
    {
        catalog.AddTemplate(
            "Unpainted",
            () => new SceneObject().Add(new Image { Sprite = Pictures.Get("icons/undrawn") }).Owner
        );
        catalog.AddTemplate(
            "Sloppy",
            () =>
            {
                // One object carries many separate faults. The popup, for instance, is added with
                // its body left unset.
                var root = new SceneObject("Sloppy");
                root.Add(new Game.Popups.YesNoPopup());
                root.Add(new LocalizeText { Id = "unwritten" });
                // Of the three slots only unwritten_token is expected among the mistakes.
                root.Add(new LocalizeText { Id = "{0} {sec} {unwritten_token}" });
                root.Add(new ButtonClickCustomSound { soundName = "unheard" });
                // The transition leads to a state the graph does not have. The graph also lacks
                // "QuestComplete" and "Juggle", which the check expects of this object because of
                // the quests controller and the worker below.
                root.Add(new Animator { Graph = new AnimatorGraph().State("Idle").Then("Nowhere") });
                root.Add(new QuestsController());
                // The two names are looked for in different places: "Juggle" on the object itself,
                // "Levitate" on a visitor.
                root.Add(new Worker { workAnimationName = "Juggle", customerAnimation = "Levitate" });
                root.AddChild("Till").Add(new Shop { requiredKeys = [ShopItems.NoAds] });
                var timer = root.AddChild("Timer");
                root.Add(
                    new PurchaseSelectorButton
                    {
                        Purchases = [new("week_gift", RequirementType.KeyOldGreater, 7 * 86_400)],
                        Timer = timer.Add(new KeyTimer { timerText = timer.Add<Label>() }),
                    }
                );
                return root;
            }
        );
    }

    private static void BreakDefinitions()
    {
        var parking = GameDriver.Definition("parking");
        // The with expression makes a changed copy, so it has to be written back into its slot.
        parking.Upgrades[0] = parking.Upgrades[0] with { BalanceTableKey = "uncharted" };

        var department = (DepartmentInfo)GameDriver.Definition("department_3");
        department.EmptyWorkerIcon = null;
        // Puts the last row of the first customization behind a key that has no price.
        department.Customization!.Data[0].Rows[^1].Requirement = new(
            Requirement.RequirementType.KeyBought,
            "priceless"
        );

        Talents.Instance.AllTalents[0].prices = [];
        Purchases.Instance.Items[0].Reward = null!;
        // The reward is filled in so that the item stands out for its missing cool-down alone.
        Purchases.Instance.Items.Add(
            new Purchase
            {
                PurchaseId = "endless_gift",
                PriceType = Purchase.PriceTypesEnum.Ad,
                Reward = new(),
            }
        );
    }

    private static void BreakQuests() =>
        Quests.Instance.quests.Reading(
            "id|type|buildingname|order|data",
            "1|change|department_1|0|ceiling",
            "2|upgrade|salon|1|1000|0",
            "3|upgrade|department_1|2|100000|0",
            "4|collect||1000|1"
        );
}
