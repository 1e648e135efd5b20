/*
 * Plays through the windows in which a player makes progress: quest rewards, levels, talents,
 * managers and the move to another city. The tests build on DialogTest, whose OpenSalon keeps
 * visitors away, so that exact balances can be compared. Many buttons are tapped twice in quick
 * succession, because a window that is still closing must not pay or charge again.
 */
using Data.World;
using Game.Popups;
using Game.Popups.Managers;
using Game.PurchasesShop;
using Game.UI;
using Glowtown.Content;
using static Data.PlayerInfo.WalletInfo;
using static Glowtown.Playtest.GameDriver;

namespace Glowtown.Tests;

[Trait("Batch", "windows")]
public sealed class ProgressWindowTests : DialogTest
{
    [Fact]
    public void AQuestIsPaidOnceAndALevelUpTakesEveryLevelThatIsDue() =>
        Profile.Play(game =>
        {
            OpenSalon(game);
            game.Upgrade(BuildingDefinitions.Hair, levels: 5);
            game.Advance(2);
            // Noted just before collecting. The sum below must match exactly, so a second payment
            // from the double tap would show.
            var coins = game.Coins;
            TapAndWait(game, HudButton("Collect"));
            TapTwice(game, ButtonOf(QuestRewardPopup.Instance, "reward_collect"));
            Assert.Equal(coins + Quests.Instance[1]!.Reward.Value, game.Coins);
            Assert.False(QuestRewardPopup.IsOpen);

            // 95 points are enough for level 3 but not for the next, which needs 150. One press
            // must therefore lead from level 1 straight to 3, adding two talent levels.
            game.Player.Wallet.Set(MoneyType.Prestige, 95);
            game.Advance(2);
            TapAndWait(game, Scenes.Find<PrestigeIndicator>()!);
            var window = PrestigeLevelPopup.Instance;
            TapAndWait(game, window.LevelUpButton.Require<Button>());
            Assert.Equal(
                ["3", "95/150", "+10%"],
                [window.level.Text, window.experience.Text, window.buffDeltas[0].Text]
            );
            Assert.Equal(2, game.Player.Bonuses.GetTalent(TalentDefinitions.Prestige));
            Assert.False(window.LevelUpButton.ActiveSelf);
            // The gain is shown apart at first and then joins the total. Reopening the window
            // below must show the same total, not add the gain again.
            game.Advance(1);
            Assert.Equal("+10%", window.buffs[0].Text);

            Close(game);
            TapAndWait(game, Scenes.Find<PrestigeIndicator>()!);
            Assert.Equal("+10%", window.buffs[0].Text);
        });

    [Fact]
    public void TheRewardListGrowsAndShrinksWithWhatItIsGiven() =>
        Profile.Play(game =>
        {
            OpenSalon(game);
            var window = RewardGainPopup.Instance;
            Price[] money = [new(MoneyType.Hard, 5), new(MoneyType.Ticket, 6), new(MoneyType.Coins, 7)];
            // Five rewards from three lists, shown in the order given: money first, then the other
            // two lists.
            window.Show(money, [new("Talent", 2)], [new("No ads")], "Title", "Why", null);
            game.Advance(0.2);
            Assert.Equal(["5", "6", "7", "Talent", "No ads"], Shown().Select(slot => slot.mainText!.Text));
            Close(game);

            // The same window now gets a single reward, so the four surplus slots must go and the
            // remaining one must have grown to full size. An empty description hides its field.
            window.Show([money[2]], "Title", "", null);
            game.Advance(1);
            Assert.Equal(Vector3.One, Assert.Single(Shown()).Owner.LocalScale);
            Assert.False(window.description.Owner.ActiveSelf);
            TapAndWait(game, ButtonOf(window, "reward_great"));
            Assert.False(window.isShowing);

            List<ItemField> Shown() => window.GetAllInChildren<ItemField>();
        });

    [Fact]
    public void TalentsAreSoldOnlyAsFarAsTheWalletAndTheirLevelsGo() =>
        Profile.Play(game =>
        {
            OpenSalon(game);
            var window = HardUpgradesWindow.Instance;
            ShopEngine.OnUpdate.Invoke();
            game.Crystals = 25;
            TapAndWait(game, HudButton("hud_talents"));
            var rows = window.GetAllInChildren<HardUpgradeRow>();
            // PurchaseUpgradeRow is itself a HardUpgradeRow, so the two kinds are counted apart.
            Assert.Equal(11, rows.Count(row => row is not PurchaseUpgradeRow));
            Assert.Equal(2, rows.Count(row => row is PurchaseUpgradeRow));

            // The first level costs 10 of the 25 crystals. The second tap lands too but must buy
            // nothing, so 15 remain.
            TapTwice(game, rows[0].upgradeButton!);
            Assert.Equal((15, "Lv. 1", "10%"), (game.Crystals, rows[0].level.Text, rows[0].value.Text));

            game.Crystals = 1000;
            // Gives the rows a frame to notice the new balance before the loop asks whether the
            // button can be tapped.
            game.Frame();
            // Ends when the talent is full, not when the money runs out: five levels cost 365,
            // which leaves 635 crystals.
            while (game.CanTap(rows[1].upgradeButton!))
                game.Tap(rows[1].upgradeButton!);
            Assert.Equal(1000 - (15 + 30 + 60 + 100 + 160), game.Crystals);
            Assert.True(rows[1].boughtFlag.ActiveSelf);

            // The rows sold for real money come last in the list and must be scrolled into view
            // before they can be tapped.
            game.Scroll(Viewport.Size / 2, -100);
            game.Advance(2);
            var sold = (PurchaseUpgradeRow)rows[^1];
            game.Tap(sold.purchaseBuyButton);
            game.ConfirmPurchase();
            Assert.Equal((true, false), (sold.boughtFlag.ActiveSelf, sold.purchaseBuyButton.ActiveSelf));
        });

    [Fact]
    public void AManagerIsHiredOnceAndTheCameraFliesToHim() =>
        Profile.Play(game =>
        {
            OpenSalon(game);
            game.Crystals = 500;
            TapAndWait(game, HudButton("hud_managers"));
            var window = ManagersPopup.Instance;
            var rows = window.GetAllInChildren<DepartmentManager>();
            // The six are the five departments listed in the rows and the general manager, who has
            // a field of his own.
            Assert.Equal("MANAGERS 0/6", window.title.Text);
            Assert.Equal([false, true, true, true, true], rows.Select(row => row.lockedField.ActiveSelf));

            // The place is noted before the first tap, so that the second hits the same spot even
            // if the button has gone. Only one price of 40 may leave the 500 crystals.
            var button = rows[0].buyButton.Owner.Position.XY();
            game.TapAt(button);
            var manager = game.Buildings.Departments[0].Manager!.Owner.Position;
            game.TapAt(button);
            game.Advance(1.2);
            Assert.Equal((460, "MANAGERS 1/6"), (game.Crystals, window.title.Text));
            // Where the manager stands must now be within 20 pixels of the middle of the screen.
            Assert.InRange(Vector2.Distance(Camera.Main!.WorldToScreen(manager).XY(), Viewport.Size / 2), 0, 20);

            game.Tap(window.generalManagerField.buyButton);
            game.ConfirmPurchase();
            Assert.Equal("MANAGERS 2/6", window.title.Text);
        });

    /// <summary>
    /// Of what remains after paying for the city, at most 1000 coins come along: 5000 spare leave
    /// 1000, and 500 stay 500.
    /// </summary>
    [Theory]
    [InlineData(5000, 1000)]
    [InlineData(500, 500)]
    public void MovingTakesAFewCoinsAlong(double spare, double kept) =>
        Profile.Play(game =>
        {
            OpenSalon(game);
            var next = Worlds.Instance.AllWorlds[1];
            game.Build(BuildingDefinitions.MakeUp);
            var cities = Scenes.Find<NewWorldButton>(includeInactive: true)!.button;
            game.AdvanceUntil(() => game.CanTap(cities));
            game.Tap(cities);
            game.Advance(Fade);
            var window = NewWorldWindow.Instance;
            TapAndWait(game, window.buyButton);
            // Back to the first of the three cities, where the player is, which therefore cannot
            // be bought.
            TapAndWait(game, window.prevWorld);
            Assert.Equal(("1/3", true), (window.worldNumber.Text, window.urhereField.ActiveSelf));
            Assert.False(game.CanTap(window.buyButton));

            game.Coins = next.Cost.Value + spare;
            TapAndWait(game, window.nextWorld);
            // The old world is kept so that AwaitNextWorld can tell when another has taken its
            // place. The button's place is kept for two taps at the same spot, which must lead to
            // one move and one payment.
            var (button, oldWorld) = (window.buyButton.Owner.Position.XY(), game.World);
            game.TapAt(button);
            game.TapAt(button);
            game.AwaitNextWorld(oldWorld);
            Assert.Equal((next, kept), (game.World.World, game.Coins));
            Assert.False(MoneyBox.IsOpen);
        });
}
