using Game;
using Game.Customers;
using Game.Popups;
using Game.UI;
using static Game.UI.ElementAnimator;

namespace Glowtown.Content;

/// <summary>The HUD of every city. It keeps to the edges of the screen and leaves the middle to the salon.</summary>
internal static class HudContent
{
    /// <summary>The room between the HUD and the edge of the screen.</summary>
    public const float Margin = 24;

    /// <summary>Where the buttons above the down bar begin.</summary>
    public const float AboveDownBar = 236;

    private const float ColumnHeight = 720;

    /// <summary>Add it after the scene's rules: the HUD's start reads the world that their start has shown.</summary>
    public static void AddTo(SceneObject scene, DeliveryBoy vipEvent)
    {
        var hud = scene.AddChild(Elements.Screen("Hud", Layers.Hud));
        var overlay = AddOverlay(hud, vipEvent);
        HudTopBar.AddTo(hud, overlay);
        HudDownBar.AddTo(hud);

        var controller = hud.Box(nameof(UIController), At.Fill());
        var flyingIcon = controller.Icon("coin", At.Size(80, 80));
        flyingIcon.Owner.Add(new IconMover { icon = flyingIcon });
        controller.Add<UIController>();

        // A mini-game hides the controller, so the question cannot break into a round.
        controller.AddChild("Rate us").Add<RateUsController>();
    }

    private static UIOverlay AddOverlay(SceneObject hud, DeliveryBoy vipEvent)
    {
        var root = hud.Box(nameof(UIOverlay), At.Fill());
        var overlay = root.Add<UIOverlay>();
        HudQuestPanel.AddTo(root);
        HudLoadIndicator.AddTo(root);
        AddTimers(root);
        HudSideButtons.AddNewWorld(root);

        var boosters = Column(root, "Boosters", At.BottomLeft, AboveDownBar + HudSideButtons.Pitch, Alignment.Bottom);
        HudSideButtons.AddBoosters(boosters);
        HudSideButtons.AddVip(boosters, vipEvent);

        var managers = Column(root, "Managers", At.BottomRight, AboveDownBar + HudSideButtons.Pitch, Alignment.Bottom);
        Advisors.AddButtons(managers, overlay);

        var offers = Column(root, "Offers", At.TopRight, 336, Alignment.Top);
        OfferButtons.AddTo(offers);
        overlay.rightOffers = [offers.Animated(HideSideType.MoveRight)];
        overlay.rightOffers[0].Elastic = false;
        return overlay;
    }

    private static SceneObject Column(
        SceneObject parent,
        string name,
        Func<float, float, float, float, Spot> corner,
        float distance,
        Alignment alignment
    ) =>
        parent.Column(
            name,
            corner(HudSideButtons.Side, ColumnHeight, HudSideButtons.Margin, distance),
            HudSideButtons.Pitch - HudSideButtons.Side,
            alignment
        );

    private static void AddTimers(SceneObject overlay)
    {
        var timers = overlay.Row("Timers", At.Bottom(640, 76, AboveDownBar - 20), spacing: 36);
        var timer = timers.Capsule("Timer", At.Size(180, 60));
        var text = timer.Value("Time", Ink.Amount.Sized(34), At.Inset(left: 62, right: 14));
        timer.Add(new Timer { icon = timer.Icon("speed", At.Left(76, 76, left: -14)), textField = text });
    }
}
