/*
 * Builds the strip across the top of the HUD. AddTo makes the band with its TopBar component, then
 * fills that component's fields as the pieces appear and points the crystal and settings buttons
 * at its methods. AddCounter and AddPrestigeBadge each build a widget, hand its component the
 * labels and pictures it works on, and return the object that rewards fly to.
 */
using Data.World;
using Game.UI;
using static Data.PlayerInfo.WalletInfo;

namespace Glowtown.Content;

/// <summary>The salon's level, the balances, the income and the settings.</summary>
internal static class HudTopBar
{
    /// <summary>
    /// The band is 28 + 104 = 132 high, but the prestige badge starts at 14 and is 156 high, so it
    /// hangs down to 170.
    /// </summary>
    private const float Top = 28;
    private const float Height = 104;

    /// <param name="overlay">Takes the badge as the point that prestige rewards fly to.</param>
    public static void AddTo(SceneObject hud, UIOverlay overlay)
    {
        var root = hud.Box(nameof(TopBar), At.TopBand(Top + Height));
        var bar = root.Add<TopBar>();
        overlay.prestigePoint = AddPrestigeBadge(root);

        var coins = root.Capsule("Coins", At.TopLeft(330, Height, left: 222, top: Top));
        // Leaves room for the income: of the capsule's 104, the balance takes 6 to 62 and the
        // income 58 to 96. Both start at 92 because the coin, 112 wide from -26, ends at 86.
        bar.softPoint = AddCounter(coins, MoneyType.Coins, "coin", At.Inset(left: 92, top: 6, right: 26, bottom: 42));
        var income = Ink.Amount.Sized(30).Colored(Palette.Mint.Lighter(0.35f));
        bar.incomeText = coins.Value("Income", income, At.Inset(left: 92, top: 58, right: 26, bottom: 8));

        var crystals = root.BareButton("Crystals", At.TopLeft(326, Height, left: 598, top: Top))
            .Calls(bar.ShowPurchaseShop);
        var capsule = crystals.Content.Capsule("Capsule", At.Size(326, Height));
        // The right inset of 90 keeps the figure off the plus, which takes up the last 72 + 16 =
        // 88.
        bar.hardPoint = AddCounter(capsule, MoneyType.Hard, "crystal", At.Inset(left: 88, right: 90));
        capsule.Icon("plus", At.Right(72, 72, right: 16));

        root.IconButton("icons/settings", Palette.Lilac, At.TopRight(112, 112, HudContent.Margin, Top - 2))
            .Calls(bar.ShowSettings);
    }

    /// <returns>The currency's icon, which bursts of it fly to.</returns>
    private static SceneObject AddCounter(SceneObject capsule, MoneyType currency, string picture, Spot figure)
    {
        var icon = capsule.Icon(picture, At.Left(112, 112, left: -26));
        var text = capsule.Value("Balance", Ink.Amount.Sized(48), figure, "0");
        capsule.Add(
            new MoneyIndicator
            {
                moneyType = currency,
                integer = currency == MoneyType.Hard,
                icon = icon,
                text = text,
            }
        );
        return icon.Owner;
    }

    /// <returns>The medal, which prestige flies to.</returns>
    private static SceneObject AddPrestigeBadge(SceneObject bar)
    {
        var button = bar.BareButton("Prestige", At.TopLeft(156, 156, HudContent.Margin - 4, top: 14));
        // The pulse goes on this outer box and the clips find the inner one by its name, so each
        // moves an object of its own.
        var pulse = button.Content.Box("Pulse", At.Fill());
        var medal = pulse.Box("Medal", At.Fill());
        medal.Figure("circle", Color.White, At.Fill());
        medal.Figure("circle", Palette.Plum, At.Fill(6));
        // Shows as a ring between 11 and 24 from the edge, since the plum disc added after it
        // covers the middle. It starts empty.
        var fill = medal.Figure("circle", Palette.Gold, At.Fill(11));
        (fill.Fill, fill.FillAmount) = (FillMode.Radial, 0);
        medal.Figure("circle", Palette.Plum, At.Fill(24));
        medal.Icon("prestige", At.Fill(16).Moved(0, 6));
        var level = medal.Value("Level", Ink.Amount.Sized(48), At.Center(70, 60, y: -2));
        medal.Icon("upgrade", At.BottomRight(64, 64, -8, -4)).Owner.Hidden();

        var graph = new AnimatorGraph()
            .State("Empty")
            .State("Show", HudClips.PopIn("Medal"))
            .State("StartWave", HudClips.Beckon("Medal").Part("upgrade").Shown());
        button.Root.Add(new Animator { Graph = graph });
        var badge = new PrestigeIndicator
        {
            level = level,
            fill = fill,
            button = button.Button,
            attentionAnimation = pulse.Add<PulseAnimation>(),
            rewards = [Talents.Instance.Get(TalentDefinitions.Prestige)!],
        };
        button.Calls(button.Root.Add(badge).Click);
        return medal;
    }
}
