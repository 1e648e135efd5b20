/*
 * Checks the developer cheats panel and the tools around it through the labels a player would see.
 * Tests register fields and buttons on the static CheatsPopup, open the panel with game.ShowCheats
 * and then tap or switch tabs. The panel reads that registry, so fields added or replaced while it
 * is open appear when their tab is shown. Labels and Tap, at the end of the class, find controls
 * by their text.
 */
using Game.DevTools;
using Glowtown.Playtest;
using Velmora.Cheats;
using Velmora.Localization;
using static Velmora.Cheats.ButtonsField;
using static Velmora.Cheats.GraphField;

namespace Glowtown.Tests;

public sealed class CheatsPanelTests : GameTest
{
    [Fact]
    public void TabsFollowTheRegistryAndButtonsRunTheirActions() =>
        Profile.PlayWithoutScene(game =>
        {
            var clicks = 0;
            CheatsPopup.AddField(new ButtonsFieldData { Name = "A", Order = 2 });
            CheatsPopup.AddField(new GraphFieldData { Name = "B" });
            CheatsPopup.AddButton("C", new ButtonData("only"));
            // A field has one kind, so adding a button to the graph B replaces it with a buttons
            // field. That also moves B behind C in the tab order.
            CheatsPopup.AddButton("B", new ButtonData("was a graph"));
            CheatsPopup.AddButton("A", new ButtonData("count", () => clicks = -99));
            CheatsPopup.AddButton("A", new ButtonData("plain"));
            // A button with a known name replaces the old one in place, so "count" stays before
            // "plain" and the -99 action is gone. Its text is a function, evaluated anew after
            // each click.
            CheatsPopup.AddButton("A", new ButtonData("count", () => clicks++, () => $"{clicks} clicks"));

            var panel = game.ShowCheats();
            Assert.Equal(
                ["A", "Missed localization", "Debug statistics", "fps", "C", "B", "<b>CLOSE</b>"],
                Labels(panel.tabsField)
            );
            var buttons = panel.GetInChildren<ButtonsField>()!;
            Tap(game, buttons, "0 clicks");
            // Finding "1 clicks" already proves that the label was refreshed by the first tap.
            Tap(game, buttons, "1 clicks");
            Assert.Equal(["2 clicks", "plain"], Labels(buttons));

            Tap(game, panel.tabsField, "B");
            // An unknown tab name leaves the current tab open.
            panel.ShowTab("unknown");
            Assert.Equal("B", panel.title.Text);
            Assert.Equal(["was a graph"], Labels(buttons));

            Assert.False(CheatsPopup.RemoveButton("fps", "only"));
            Assert.True(CheatsPopup.RemoveButton("B", "was a graph"));
            Assert.True(CheatsPopup.RemoveField("A"));
            // Opening again reuses the panel and stays on B, which is now empty because its only
            // button was removed.
            Assert.Same(panel, game.ShowCheats());
            Assert.Equal("B", panel.title.Text);
            Assert.Empty(Labels(buttons));
            Tap(game, panel.tabsField, "<b>CLOSE</b>");
            Assert.False(panel.Owner.ActiveSelf);
        });

    [Fact]
    public void AGraphFitsItsNodesAndCentresThoseWithNoSpread() =>
        Profile.PlayWithoutScene(game =>
        {
            var panel = game.ShowCheats();
            // The lowest and highest values are placed 1/12 from the edges, at 0.0833 and 0.9167.
            Assert.Equal([(0.0833, 0.0833), (0.9167, 0.9167)], Plot(new(0, 10), new(10, 20)));
            // All y values are equal, so the range is zero; the points go to the middle instead of
            // dividing by it.
            Assert.Equal([(0.0833, 0.5), (0.9167, 0.5)], Plot(new(0, 60), new(1, 60)));
            Assert.Equal([(0.5, 0.5)], Plot(new NodeData(3, 4)));

            Tap(game, panel.tabsField, "fps");
            Assert.Empty(panel.GetAllInChildren<GraphNode>());
            Assert.Equal("0fps\nMin:0\nMax:0", panel.GetInChildren<GraphField>()!.commentText.Text);

            IEnumerable<(double, double)> Plot(params List<NodeData> nodes)
            {
                // The same name is used on every call, so each graph replaces the one before.
                // ShowTab then makes the panel draw it.
                CheatsPopup.AddField(new GraphFieldData { Name = "graph", Nodes = () => nodes });
                panel.ShowTab("graph");
                return panel
                    .GetAllInChildren<GraphNode>()
                    .Select(node => node.rectTransform.AnchorMax)
                    .Select(point => (Math.Round(point.X, 4), Math.Round(point.Y, 4)));
            }
        });

    [Fact]
    public void MissedKeysAreListedOnceUnderTheirTables() =>
        Profile.PlayWithoutScene(game =>
        {
            var panel = game.ShowCheats();
            var text = panel.GetInChildren<TextField>()!.inputField;
            Assert.Equal("No missed keys", text.Text);

            // A null and an empty table name both mean General, so "hat" must appear once. The
            // blank key is ignored.
            foreach (var (key, table) in new[] { ("hat", null), ("hat", ""), (" ", "Shop"), ("cap", "Shop") })
            {
                // The panel and the popup are fed separately, and they take key and table in
                // opposite order. CollectErrors takes up the errors that a missed key logs.
                game.CollectErrors(() => Localizator.OnMissedKey.Invoke(key, table));
                MissedLocalizationKeysPopup.OnKeyReceive(table, key);
            }
            // The text is rebuilt when the tab is shown, so the tap is needed to see the new keys.
            Tap(game, panel.tabsField, "Missed localization");
            Assert.Equal("General:\nhat\nShop:\ncap\n", text.Text);

            MissedLocalizationKeysPopup.Instance.Show();
            // The popup lists only keys with a table, so "hat" is absent here.
            Assert.Equal("##Table: Shop\ncap\n\n", MissedLocalizationKeysPopup.Instance.textInput.Text);
        });

    [Fact]
    public void TheEntryObjectRemovesItselfAndOpensNothing() =>
        Profile.PlayWithoutScene(game =>
        {
            CheatsCaller.Load();
            Assert.NotNull(Scenes.Find<CheatsCaller>());
            game.Frame();
            // Inactive objects are searched too, since a merely hidden object would otherwise pass
            // as removed.
            Assert.Null(Scenes.Find<CheatsCaller>(includeInactive: true));
            Assert.Null(Scenes.Find<CheatsPopup>(includeInactive: true));
        });

    private static IEnumerable<string> Labels(Component parent) =>
        parent.GetAllInChildren<Label>().Select(label => label.Text);

    /// <summary>
    /// Single makes the test fail if the text is missing or occurs twice under the parent; the tap
    /// goes to the button that encloses the label.
    /// </summary>
    private static void Tap(GameDriver game, Component parent, string text) =>
        game.Tap(parent.GetAllInChildren<Label>().Single(label => label.Text == text).GetInParents<Button>()!);
}
