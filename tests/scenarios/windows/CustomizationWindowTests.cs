/*
 * Tries on furniture, hair and clothes in the first department and checks what is shown, what is
 * stored and what is paid. A look that is only tried on changes the scene at once but must reach
 * neither the saved state nor the wallet, so the tests compare a fingerprint of meshes and
 * materials before and after. The private helpers lead into the pages: OpenRooms comes first and
 * leaves an empty wallet, then OpenInterior or OpenWardrobe opens a page, and TryOnFirstForSale
 * picks something with a price. Choices are stored as the row's index written as text, which lets
 * tests plant damaged values.
 */
using Data.PlayerInfo;
using Data.World;
using Game;
using Game.Buildings;
using Game.Buildings.Customization;
using Game.Buildings.Workers;
using Game.Customers;
using Game.Popups;
using Game.UI;
using Glowtown.Content;
using Glowtown.Playtest;
using static Data.PlayerInfo.StatisticsInfo;
using static Game.Buildings.BuildingNames;

namespace Glowtown.Tests;

/// <summary>Tries on, chooses and buys furniture, hair and clothes.</summary>
[Trait("Batch", "windows")]
public sealed class CustomizationWindowTests : GameTest
{
    /// <summary>
    /// These are properties, not fields, so each use looks the object up afresh and a test never
    /// holds on to one from an earlier session.
    /// </summary>
    private static CustomizationInfo Catalogue => GameDriver.Definition(FirstDepartment).Customization!;
    private static DepartmentsUpgradesPopup Sheet => DepartmentsUpgradesPopup.Instance;
    private static WorkerCustomizationPopup Wardrobe => WorkerCustomizationPopup.Instance;

    [Fact]
    public void UnpaidFurnitureLeavesTheRoomHoweverThePageIsLeft() =>
        Profile.Play(game =>
        {
            OpenRooms(game);
            var stored = LookOf(game.ObjectOf(FirstDepartment).Owner);
            // The ways out are stored as actions so that each runs only after the page has been
            // opened and a piece tried on anew.
            Action[] exits =
            [
                () => game.Tap(Sheet.tabsController.Tabs[DepartmentsUpgradesPopup.ServicesTab]),
                () => game.Tap(Sheet.nextBuildingButton),
                () => game.PressEscape(),
                () => game.OpenWindowOf("department_2"),
                () => game.OpenWindowOf(FirstDepartment),
                () => CashesUpgradesPopup.Instance.Show(),
                () => Sheet.InstantHide(),
            ];
            foreach (var leave in exits)
            {
                OpenInterior(game);
                game.Tap(Sheet.departmentInterior.itemsList.GetItem(1)!);
                game.Frame();
                // This guards the test itself: if trying on changed nothing, the comparison after
                // leaving would pass for no reason.
                Assert.NotEqual(stored, LookOf(game.ObjectOf(FirstDepartment).Owner));
                Assert.True(game.CanTap(Sheet.departmentInterior.ratingField));

                leave();
                game.Advance(0.5);
                Assert.Equal(stored, LookOf(game.ObjectOf(FirstDepartment).Owner));
            }
            // Seven pieces were tried on and none was paid for, so the statistic must not have
            // moved.
            Assert.Equal(0, game.Player.Statistics.Get(ParamType.CustomizedDepartment));
        });

    [Fact]
    public void FurnitureIsPaidForOnceAndADamagedChoiceCountsAsTheFirst() =>
        Profile.Play(game =>
        {
            OpenRooms(game);
            var part = Catalogue.Data.OfType<BuildingCustomizationData>().First();
            var (row, wallet) = (part.Rows[1], game.Player.Wallet);
            var price = KeyPurchase.PriceOf(row)!;
            // The index 99 lies beyond the rows and is planted before the page opens, so the page
            // has to fall back to the first item and put its selector there.
            State(game).SetCustomization(part.GetDataKey(), "99");
            OpenInterior(game);
            var page = Sheet.departmentInterior;
            Assert.Same(page.itemsList.GetItem(0), page.itemsList.selector.Parent);

            List<bool> attempts = [];
            // Four attempts follow, two with a wallet one short and two with plenty. Only one
            // failure and one success may be reported.
            page.OnItemBuying.AddListener(attempts.Add);
            var buy = page.itemsList.GetItem(1)!.GetInChildren<AutoCheckedButton>()!.Owner;
            wallet.Set(price.Type, price.Value - 1);
            game.DoubleTap(buy);
            page.BuyCustomization(row);
            Assert.Equal(price.Value - 1, wallet.Get(price.Type));

            // Three prices are given, so a repeated purchase could be paid for. Exactly two prices
            // must be left at the end.
            wallet.Set(price.Type, 3 * price.Value);
            game.DoubleTap(buy);
            var burst = Assert.Single(Scenes.FindAll<MoneyExplosion>(), burst => burst.IsActive);
            page.BuyCustomization(row);
            Assert.Equal([false, true], attempts);

            // The prestige that the piece earns flies to the salon's level badge, where each icon goes out.
            var badge = UIOverlay.Instance.PrestigePoint!.Position;
            var icons = burst.GetAllInChildren<Image>();
            Vector3[] arriving = [];
            game.AdvanceUntil(
                () =>
                {
                    // Each poll overwrites the positions while icons are still visible, so after
                    // the burst ends the array holds where they were last seen. The empty case is
                    // skipped, or the final poll could erase them.
                    if (
                        icons.Where(icon => icon.Owner.ActiveSelf).Select(icon => icon.Owner.Position) is var flying
                        && flying.Any()
                    )
                        arriving = [.. flying];
                    return !burst.IsActive;
                },
                5
            );
            Assert.All(arriving, icon => Assert.InRange(Vector3.Distance(icon, badge), 0, 120));
            Assert.Equal(2 * price.Value, wallet.Get(price.Type));
            Assert.Equal(row.BuyingReward!.Currency.Value, wallet.Get(WalletInfo.MoneyType.Prestige));
            // The purchase replaces the damaged index with that of the row bought.
            Assert.Equal("1", State(game).GetCustomization(part.GetDataKey()));
            Assert.Equal(1, game.Player.Statistics.GetServiced($"change_{FirstDepartment}_{part.QuestTag}"));
        });

    [Fact]
    public void AnUnpaidHaircutIsOfferedOnLeavingAndSoldOnce() =>
        Profile.Play(game =>
        {
            OpenRooms(game);
            var hair = Catalogue.Data.OfType<WorkerHairModelData>().Single();
            var worker = game.ObjectOf(FirstDepartment).Workers[0].Worker.Owner;
            var before = LookOf(worker);
            // A negative index is damaged too. The look was taken before it was planted, so the
            // comparison after refusing also shows that the worker falls back to her first hair.
            State(game).SetCustomization(hair.GetDataKey(0), "-3");

            OpenWardrobe(game);
            var list = Wardrobe.workerField.hairIconsList;
            var row = TryOnFirstForSale(game, list);
            var (price, wallet) = (KeyPurchase.PriceOf(row)!, game.Player.Wallet);
            wallet.Set(price.Type, 3 * price.Value);
            game.Tap(Wardrobe.Owner.Find("Panel/Close")!);
            game.Advance(0.5);
            var warning = CustomizationBuyWarning.Instance;
            // Refusing must close the wardrobe, cost nothing and give the worker her earlier look
            // back, even when the button is tapped twice.
            game.DoubleTap(warning.Owner.Find("Panel/Body/paid_hairmodel_refuse")!);
            Assert.False(Wardrobe.isShowing);
            Assert.Equal((3 * price.Value, before), (wallet.Get(price.Type), LookOf(worker)));

            OpenWardrobe(game);
            // Nothing was sold in the first round, so the same card comes first again and the row
            // kept from then still describes it.
            TryOnFirstForSale(game, list);
            game.Tap(Wardrobe.Owner.Find("Panel/Close")!);
            game.Advance(0.5);
            // Two taps and a direct call ask for the same haircut three times, and the wallet may
            // drop from three prices to two only.
            game.DoubleTap(warning.buyButton.Owner);
            warning.Buy();
            Assert.Equal(2 * price.Value, wallet.Get(price.Type));
            Assert.Equal(row.BuyingReward!.Currency.Value, wallet.Get(WalletInfo.MoneyType.Prestige));
            Assert.Equal($"{Array.IndexOf(hair.Rows, row)}", State(game).GetCustomization(hair.GetDataKey(0)));
            Assert.True(Wardrobe.isShowing);

            // Buying leaves the wardrobe open, so it is closed before checking that the new hair
            // stays on the worker.
            game.PressEscape();
            game.Advance(0.5);
            Assert.NotEqual(before, LookOf(worker));
        });

    [Fact]
    public void TheHaircutToKeepIsShownOnTheFaceOfTheStylistWhoTriedItOn() =>
        Profile.Play(game =>
        {
            OpenRooms(game);
            // One face is collected for each room. Single fails if the haircuts of a room do not
            // all share one background.
            Sprite?[] faces =
            [
                .. DepartmentsUpgradesPopup
                    .ListDepartments()
                    .Select(room => room.Customization!.Data.OfType<WorkerHairModelData>().Single())
                    .Select(hair => hair.rows.Select(row => row.Background).Distinct().Single()),
            ];
            // Each room's model stylist has a skin of her own.
            Assert.Equal(faces.Length, faces.Distinct().Count());

            const string nails = "department_2";
            game.OpenWindowOf(nails);
            game.OpenTab(Sheet.tabsController, DepartmentsUpgradesPopup.WorkersTab);
            game.Tap(Sheet.GetInChildren<WorkerIcon>()!.customizationButton);
            game.Advance(0.5);
            TryOnFirstForSale(game, Wardrobe.workerField.hairIconsList);
            game.Tap(Wardrobe.Owner.Find("Panel/Close")!);
            game.Advance(0.5);
            // The list of faces follows the order of the departments, so index 1 belongs to the
            // second one, where the haircut was tried on.
            Assert.Same(faces[1], CustomizationBuyWarning.Instance.icon.icon.background.Sprite);
        });

    [Fact]
    public void ColoursAreKeptAtOnceAndUnpaidClothesAreDroppedWithoutAQuestion() =>
        Profile.Play(game =>
        {
            OpenRooms(game);
            var dyes = Catalogue.Data.OfType<WorkerHairColorData>().Single();
            var clothes = Catalogue.Data.OfType<WorkerClothesModelData>().Single();
            OpenWardrobe(game);

            // The fourth colour has index 3. It is stored without any purchase step, and the
            // double tap counts as one customized worker.
            game.DoubleTap(Wardrobe.workerField.GetAllInChildren<ColorCustomizationIcon>()[3].Owner);
            Assert.Equal("3", State(game).GetCustomization(dyes.GetDataKey(0)));
            Assert.Equal(1, game.Player.Statistics.Get(ParamType.CustomizedWorker));
            var cards = Wardrobe.workerField.GetAllInChildren<FullCustomizationIcon>();
            // The haircut cards must all take the chosen dye, which leaves a single distinct
            // colour among them.
            Assert.Equal([dyes.rows[3].Color], cards.Select(card => card.icon.icon.Color).Distinct());

            game.OpenTab(Wardrobe.tabsController, 1);
            TryOnFirstForSale(game, Wardrobe.workerDefaultField.iconsList);
            // OpenRooms emptied the wallet, so this purchase cannot succeed, and closing
            // afterwards must drop the clothes without asking.
            game.Tap(Wardrobe.buyButton);
            game.Tap(Wardrobe.Owner.Find("Panel/Close")!);
            Assert.False(Wardrobe.isShowing || CustomizationBuyWarning.IsOpen);
            Assert.Null(State(game).GetCustomization(clothes.GetDataKey(0)));
            Assert.Equal((0, 0), (game.Coins, game.Crystals));
            // The figure that models the looks has to leave the scene with the window.
            Assert.Null(Scenes.Find<WorkerCustomizationShower>());
        });

    [Fact]
    public void TheWorkerReactsToEachLookAndTheBackKeyLeavesWithoutBuying() =>
        Profile.Play(game =>
        {
            OpenRooms(game);
            OpenWardrobe(game);
            var list = Wardrobe.workerField.hairIconsList;
            var (model, ownHair) = (Scenes.Find<WorkerCustomizationShower>()!.workerAnimator!, list.selector.Parent!);
            // The model must have settled first, otherwise the reaction below could not be told
            // from an earlier one.
            game.AdvanceUntil(() => model.CurrentState == PersonStates.Inactivity, withinSeconds: 10);
            TryOnFirstForSale(game, list);
            Assert.Equal(PersonStates.Change, model.CurrentState);
            // Returning to the card that was selected on opening is the look the model dislikes.
            game.Tap(ownHair);
            game.Frame();
            Assert.Equal(PersonStates.Dislike, model.CurrentState);

            var row = TryOnFirstForSale(game, list);
            game.Tap(Wardrobe.Owner.Find("Panel/Close")!);
            game.Advance(0.5);
            // The first press takes away only the question and returns to the wardrobe. The second
            // leaves the wardrobe without asking again, and the department's sheet is still open
            // beneath it.
            game.PressEscape();
            Assert.Equal((false, true), (CustomizationBuyWarning.IsOpen, Wardrobe.isShowing));
            game.PressEscape();
            Assert.Equal((false, false, true), (CustomizationBuyWarning.IsOpen, Wardrobe.isShowing, Sheet.isShowing));
            Assert.True(KeyPurchase.IsForSale(row));
        });

    [Fact]
    public void AWishOpensTheWardrobeAndALockedOneNamesTheRoomItWaitsFor() =>
        Profile.Play(game =>
        {
            OpenRooms(game);
            var worker = game.ObjectOf(FirstDepartment).Workers[0].Worker;
            // The wish is given directly, so the test need not wait for one to arise. Its bubble
            // is then found by the worker it follows.
            new WorkerHairModelWish().Init(worker, game.RowOf(FirstDepartment));
            game.LookAt(worker.Owner.Position);
            game.Advance(1);
            game.TapInWorld(Scenes.FindAll<WorldBubble>().Single(bubble => bubble.Follows(worker.BarPoint)).Owner);
            game.Advance(0.5);
            game.Tap(
                Wardrobe
                    .workerField.hairIconsList.GetAllInChildren<CustomizationIcon>()
                    .Last(icon => icon.Available && game.CanTap(icon))
            );
            game.PressEscape();
            game.Advance(0.5);
            // Choosing an available haircut and leaving fulfils the wish, which clears it.
            Assert.Null(worker.Wish);

            // OpenRooms builds departments only, so a requirement for the parking is not met and
            // the wardrobe must answer with a note instead of opening.
            Catalogue.Requirement = new(Requirement.RequirementType.BuildingBought, BuildingNames.Parking);
            OpenWardrobe(game);
            Assert.False(Wardrobe.isShowing);
            Assert.Contains("Parking", NotePopup.Instance.message.Text);
        });

    [Fact]
    public void AListOpensOnItsChoicePutsRunningSalesFirstAndPagesByArrowOrSwipe() =>
        Profile.Play(game =>
        {
            OpenRooms(game);
            OpenWardrobe(game);
            var list = Wardrobe.workerField.hairIconsList;
            // Of 27 rows, number 25 has a sale that ended yesterday and is left out, and number 26
            // has a running one and moves to the front. The other 25 shift by one, so row 9 lands
            // at index 10 of 26 items.
            WorkerHairRow[] rows = [.. Enumerable.Range(0, 27).Select(_ => new WorkerHairRow())];
            rows[25].SaleOfferInfo = Sale(fromDay: -9, toDay: -1);
            rows[26].SaleOfferInfo = Sale(fromDay: -1, toDay: 1);

            list.Show(new WorkerHairModelData { rows = rows }, null, rows[9], row => !row.IsSaleOffer);
            Assert.Equal((10, 1, 4), (list.SelectedIndex, list.PageIndex, list.PageCount));
            Assert.Same(rows[26], list.GetItem(0)!.Require<CustomizationIcon>().Row);
            // With eight cards to a page, three pages make the 24 cards that exist at first. Item
            // 24 is on the fourth page and has no card yet.
            Assert.Null(list.GetItem(24));

            game.Frame();
            // Two quick taps lead from page 1 to page 3, the last, which holds items 24 and 25.
            // There the next arrow goes away, and the selector is hidden because the choice lies
            // on another page.
            game.DoubleTap(list.nextButton!.Owner);
            Assert.True(game.CanTap(list.GetItem(25)!));
            Assert.Null(list.GetItem(26));
            Assert.False(list.selector.ActiveSelf || list.nextButton.Owner.ActiveSelf);

            var middle = list.Owner.Position.XY();
            // Five swipes are more than the three needed to reach the first page, so the surplus
            // must stop there without harm.
            for (var swipes = 0; swipes < 5; swipes++)
            {
                game.Drag(middle - new Vector2(200, 0), middle + new Vector2(200, 0));
                game.Advance(0.5);
            }
            Assert.True(game.CanTap(list.GetItem(0)!));
            Assert.Same(list.GetItem(10), list.selector.Parent);
            // After all the paging there are still 24 cards, so the list reuses its cards instead
            // of adding new ones.
            Assert.Equal(24, list.GetAllInChildren<CustomizationIcon>(includeInactive: true).Count);
        });

    [Fact]
    public void ClientHairstylesWaitForTheirProduct() =>
        Profile.Play(game =>
        {
            OpenRooms(game);
            // The three styles need no product, the first product and the second one. The room
            // sells only the first at this point.
            ServiceHairRow[] rows = [new(), new() { RequireProduct = 0 }, new() { RequireProduct = 1 }];
            var styles = new ServiceHairModelData { AssetName = "styles", rows = rows };
            Catalogue.Data = [.. Catalogue.Data, styles];
            OpenWardrobe(game);
            Wardrobe.OnTabClick(["service"]);
            game.Advance(0.5);

            var page = Wardrobe.serviceField;
            game.Tap(page.iconsList.GetItem(1)!);
            // This style is still locked: the tap brings up a note, and both the title and the
            // stored index stay with the style chosen just before.
            game.Tap(page.iconsList.GetItem(2)!);
            Assert.Equal(("Neat Bob", "1"), (page.title.Text, State(game).GetCustomization(styles.GetDataKey(0))));
            Assert.True(NotePopup.Instance.IsActive);
            var next = page.iconsList.GetItem(2)!.Require<SingleProductCustomizationIcon>();
            Assert.Equal("???", next.productName.Text);

            // Once the room sells the product, its card stops keeping the style a secret.
            var products = ((DepartmentInfo)GameDriver.Definition(FirstDepartment)).ProductsSet;
            game.Upgrade(FirstDepartment, levels: products.GetByIndex(1).RequiredLevel);
            game.PressEscape();
            game.Advance(0.5);
            OpenWardrobe(game);
            Wardrobe.OnTabClick(["service"]);
            game.Advance(0.5);
            // The card is the same object as before, so its secret name and its lock have to be
            // cleared when the page is filled again.
            Assert.Same(next, page.iconsList.GetItem(2)!.Require<SingleProductCustomizationIcon>());
            Assert.Equal((true, ""), (next.Available, next.productName.Text));
        });

    /// <summary>Every department but no cash desk, so that nothing is earned meanwhile.</summary>
    private static void OpenRooms(GameDriver game)
    {
        game.BootToWorld();
        game.Build(DepartmentsUpgradesPopup.ListDepartments().Select(info => info.Name));
        // The wallet is emptied after building, so whatever the building step left in it cannot
        // blur the exact sums that tests compare.
        game.Coins = game.Crystals = 0;
        game.Advance(2);
    }

    private static void OpenInterior(GameDriver game)
    {
        game.OpenWindowOf(FirstDepartment);
        game.OpenTab(Sheet.tabsController, DepartmentsUpgradesPopup.InteriorTab);
    }

    /// <summary>
    /// Goes by way of the staff page and the first stylist's icon. When the customization is locked
    /// the wardrobe stays closed, and the caller has to check for that.
    /// </summary>
    private static void OpenWardrobe(GameDriver game)
    {
        game.OpenWindowOf(FirstDepartment);
        game.OpenTab(Sheet.tabsController, DepartmentsUpgradesPopup.WorkersTab);
        game.Tap(Sheet.GetInChildren<WorkerIcon>()!.customizationButton);
        game.Advance(0.5);
    }

    /// <summary>
    /// Tries on the first card that can be tapped, has a price and is not part of a sale, and
    /// returns its row so that the caller can read price and reward. Nothing is paid here. First
    /// throws if no card qualifies.
    /// </summary>
    private static CustomizationRow TryOnFirstForSale(GameDriver game, ItemsList list)
    {
        var card = list.GetAllInChildren<CustomizationIcon>()
            .First(icon => game.CanTap(icon) && KeyPurchase.IsForSale(icon.Row) && !icon.Row.IsSaleOffer);
        game.Tap(card);
        game.Frame();
        return card.Row;
    }

    private static WorldsInfo.WorldRow.BuildingState State(GameDriver game) => game.RowOf(FirstDepartment).State;

    /// <summary>A fingerprint of the meshes and materials under an object.</summary>
    private static long LookOf(SceneObject root) =>
        root.GetAllInChildren<MeshView>(includeInactive: true)
            .Sum(view => (long)HashCode.Combine(view.Mesh, view.Material));

    /// <summary>
    /// Days count from the synced time, so -1 to 1 is a sale running now and -9 to -1 one that is
    /// over. The dates are written in the sortable format, without a time zone.
    /// </summary>
    private static Game.PurchasesShop.SaleOfferInfo Sale(int fromDay, int toDay) =>
        new()
        {
            AvailableInterval = new()
            {
                from = $"{Game.SyncTime.SyncedDateTime.AddDays(fromDay):s}",
                to = $"{Game.SyncTime.SyncedDateTime.AddDays(toDay):s}",
            },
        };
}
