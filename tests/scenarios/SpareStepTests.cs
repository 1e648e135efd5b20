/*
 * Drives two tutorial steps, built by hand instead of by a tutorial, against the real building and
 * department windows. One launch serves both: BuyBuilding buys the first department and
 * BuyFurniture then opens the window of that same department, so they must run in this order. Both
 * borrow the wave hand of a single TopStylistTutorial that the test spawns for itself.
 */
using Game.Buildings;
using Game.Popups;
using Game.Tutorial;
using Glowtown.Content;
using Glowtown.Playtest;

namespace Glowtown.Tests;

/// <summary>The kinds of step that are on offer but that none of the six tutorials uses.</summary>
public sealed class SpareStepTests : GameTest
{
    private const string Studio = BuildingNames.FirstDepartment;

    private static DepartmentsUpgradesPopup Sheet => DepartmentsUpgradesPopup.Instance;

    [Fact]
    public void SpareStepsGuideThroughTheRealWindows() =>
        Profile.Play(game =>
        {
            game.BootToWorld();
            game.Advance(1.1);
            var guides = SceneObject.Spawn("Guides");
            // Switched off while the advisor is added and given its panels, so that it does not
            // become active half built.
            guides.SetActive(false);
            var advisor = guides.Add(new TopStylistTutorial());
            AdvisorPanels.AddDesigner(advisor);
            guides.SetActive(true);

            BuyBuilding(game, advisor.overlayWaveHand);
            BuyFurniture(game, advisor.overlayWaveHand, advisor.characterMessage);
        });

    private static void BuyBuilding(GameDriver game, WaveHand hand)
    {
        var window = BuildingBuyPopup.Instance;
        var step = new TutorialStepBuildingBuy(
            hand,
            GameDriver.Definition(Studio),
            window,
            null,
            game.World,
            null,
            true
        );
        // The step is on offer only once a tap on the plot has brought up the window.
        Assert.False(step.IsAvailable);
        game.TapAt(game.ScreenPointOf(game.ObjectOf(Studio).Platform!.readyToBuy!));
        game.Advance(0.6);
        Assert.True(step.IsAvailable);

        step.Start();
        // One above the window's sorting order, or the window would cover the hand.
        Assert.Equal(window.GetInParents<Canvas>()!.SortingOrder + 1, hand.Require<Canvas>().SortingOrder);
        new TutorialFollower(game).Follow();
        Assert.True(step.IsComplete);
        step.Stop();
        game.Advance(3);
    }

    private static void BuyFurniture(GameDriver game, WaveHand hand, CharacterMessage panel)
    {
        var remark = new TutorialStepCharacterMessageInterior(panel, "Look", 1, Sheet, game.World, null, true);
        var step = new TutorialStepDesignInteriorBuy(
            hand,
            Sheet,
            panel,
            "Buy",
            "Good",
            "Pity",
            2,
            game.World,
            null,
            true
        );
        var player = new TutorialFollower(game);
        game.Coins = 1e6;
        game.OpenWindowOf(Studio);
        // An open window is not enough: both steps wait for the interior tab.
        Assert.Equal((false, false), (remark.IsAvailable, step.IsAvailable));
        game.OpenTab(Sheet.tabsController, DepartmentsUpgradesPopup.InteriorTab);
        Assert.Equal((true, true), (remark.IsAvailable, step.IsAvailable));

        step.Start();
        game.Advance(0.6);
        Assert.Equal("Buy", player.Speech);
        player.Follow();
        // The step was built with 2 seconds for its praise: 1.5 leave it unfinished and a further
        // 0.5 complete it.
        step.Update(1.5f);
        Assert.Equal(("Good", false), (player.Speech, step.IsComplete));
        step.Update(0.5f);
        Assert.True(step.IsComplete);

        step.Start();
        // Raising the event with false, without a tap, brings up the third text.
        Sheet.departmentInterior.OnItemBuying.Invoke(false);
        Assert.Equal("Pity", player.Speech);
    }
}
