/*
 * Builds the dock along the bottom edge and connects its buttons to the DownBar component.
 * AddButton makes the common look, and AddDoubleIncome adds the countdown and the booster to it.
 * The DownBar is created before the buttons because they call its methods, and it receives the
 * booster once that exists.
 */
using Data.World;
using Game.UI;

namespace Glowtown.Content;

/// <summary>The dock at the bottom: talents, managers, double income and the shop, with the mini-games above it.</summary>
internal static class HudDownBar
{
    public static void AddTo(SceneObject hud)
    {
        var root = hud.Box(nameof(DownBar), At.BottomBand(200));
        // Moves the dock alone, from 420 units below its place up to 0 in half a second; the
        // mini-game buttons rise with it because they are added to the dock.
        var rise = AnimationClip.Once(0.5f).Part("Dock").MoveY((0, -420), (0.5f, 0, Ease.OutCubic));
        var bar = root.Add(
            new DownBar
            {
                barAnimator = root.Add(new Animator { Graph = new AnimatorGraph().State("Idle").State("Show", rise) }),
            }
        );

        var dock = root.Box("Dock", At.Fill());
        var row = dock.Row("Buttons", At.BottomBand(140, HudContent.Margin), spacing: 16);
        AddButton(row, "hud_talents", "talents", Palette.Lilac).Parts.Calls(bar.ShowTalentsShop);
        AddButton(row, "hud_managers", "manager", Palette.Sky).Parts.Calls(bar.ShowManagers);
        bar.x2Booster = AddDoubleIncome(row);
        AddButton(row, "hud_shop", "shop", Palette.Pink).Parts.Calls(bar.ShowPurchases);
        HudSideButtons.AddMiniGames(dock);
    }

    private static Ink CaptionInk => Ink.Action.Sized(30);

    private static Spot CaptionSpot => At.BottomBand(42);

    /// <summary>
    /// The key is both the button's name and the key of its caption. The icon stands out 36 units
    /// above the button's top edge.
    /// </summary>
    private static (ButtonParts Parts, Label Caption) AddButton(SceneObject row, string key, string icon, Color color)
    {
        var button = row.Button(key, color, At.Size(246, 140));
        button.Content.Icon(icon, At.Top(108, 108, top: -36));
        return (button, button.Content.Text(key, CaptionInk, CaptionSpot));
    }

    private static X2Booster AddDoubleIncome(SceneObject row)
    {
        var (button, caption) = AddButton(row, "hud_boost", "double", Palette.Orange);
        // Takes the same ink and spot as the caption, so the two would overlap if both were shown;
        // the caption is therefore the target of the EnableDuplicator.
        var countdown = button.Content.Value("Countdown", CaptionInk, CaptionSpot);
        countdown.Owner.Add(new EnableDuplicator { targets = [caption.Owner] });
        // The buff must be obtainable under this name when the HUD is built, since the ! makes no
        // check at run time.
        var booster = button.Root.Add(
            new X2Booster { buff = Buffs.Instance.Get(BuffDefinitions.DoubleIncome)!, timerText = countdown }
        );
        button.Calls(booster.ShowPopup);
        return booster;
    }
}
