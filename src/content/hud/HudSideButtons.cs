using Data.World;
using Game.Customers;
using Game.UI;

namespace Glowtown.Content;

/// <summary>The round buttons that come and go along the sides of the screen.</summary>
internal static class HudSideButtons
{
    public const float Side = 120;

    /// <summary>From the edge of the screen: more than the bars keep, since a tag is wider than its button.</summary>
    public const float Margin = 42;

    /// <summary>From one button of a column to the next.</summary>
    public const float Pitch = Side + 38;

    private static readonly Ink TagInk = new(28, Color.White);

    /// <summary>An icon on a coloured disc, with a translated word across its foot if one is named.</summary>
    /// <remarks>The disc is the child "Disc" of the button's content, and is free to be animated.</remarks>
    public static ButtonParts SideButton(
        this SceneObject parent,
        string name,
        string icon,
        Color color,
        string? captionKey = null
    )
    {
        var button = parent.BareButton(name, At.Size(Side, Side));
        var disc = button.Content.Box("Disc", At.Fill());
        disc.Figure("circle", Palette.Plum.WithAlpha(0.3f), At.Fill().Moved(0, -7));
        disc.Figure("circle", Color.White, At.Fill());
        disc.Figure("circle", color.Shaded(0.25f), At.Fill(6));
        disc.Figure("circle", color, At.Inset(8, 6, 8, 12));
        disc.Figure("glow", Color.White.WithAlpha(0.6f), At.Fill(8));
        disc.Icon(icon, At.Fill(17).Moved(0, captionKey is null ? 2 : 5));
        if (captionKey is not null)
            disc.Tag("Caption").Translated(captionKey, TagInk);
        return button with { Content = disc };
    }

    /// <summary>A dark plate across the foot of a side button, as wide as its text.</summary>
    public static Label Tag(this SceneObject button, string name)
    {
        var plate = button.Rounded(name, Palette.Plum, At.Bottom(Side, 38, bottom: -20), radius: 17).Owner;
        plate.Add(
            new HorizontalLayout
            {
                Padding = new Insets(9, 0),
                ControlWidth = true,
                ControlHeight = true,
                ExpandHeight = true,
            }
        );
        plate.Add(new SizeFitter { FitWidth = true });
        return plate.Value("Text", TagInk, At.Fill());
    }

    public static void AddNewWorld(SceneObject overlay)
    {
        var root = overlay.Box("NewWorld", At.BottomRight(Side, Side, Margin, HudContent.AboveDownBar));
        var glow = root.Showcase(null, At.Size(Side + 30, Side + 30));
        glow.Enabled = false;
        var button = root.SideButton("Button", "world", Palette.Mint, "hud_cities");
        var graph = new AnimatorGraph()
            .State("Active")
            .State("Show", HudClips.PopIn("Disc"))
            .State("Wave", HudClips.Beckon("Disc"));
        root.Add(new Animator { Graph = graph });
        button.Calls(root.Add(new NewWorldButton { button = button.Root, effects = glow.Owner.Parent! }).Click);
    }

    public static void AddMiniGames(SceneObject dock)
    {
        var root = dock.Box("MiniGames", At.BottomLeft(Side, Side, Margin, HudContent.AboveDownBar));
        var button = root.SideButton("Button", "polish", Palette.Lilac, "hud_play");
        var graph = new AnimatorGraph().State("MiniGamesActive").State("MiniGamesWave", HudClips.Beckon("Disc"));
        var games = new MiniGamesButton
        {
            note = button.Content.AlertDot().Owner,
            animator = root.Add(new Animator { Graph = graph }),
        };
        button.Calls(root.Add(games).ShowWindow);
    }

    public static void AddVip(SceneObject column, DeliveryBoy vipEvent)
    {
        var button = column.SideButton("Vip", "crown", Palette.Pink, "hud_vip").Calls(vipEvent.Click);
        button.Content.Twinkles(radius: 56, perSecond: 3);
        var graph = new AnimatorGraph()
            .State("Show", HudClips.PopIn("Disc"))
            .Then("Wave")
            .State("Wave", HudClips.Beckon("Disc"));
        button.Root.Add(new Animator { Graph = graph });
        vipEvent.deliveryBoyButton = button.Root.Hidden();
    }

    public static void AddBoosters(SceneObject column)
    {
        var bus = new CustomersBoosterOffer
        {
            title = "bus_title",
            message = "bus_message",
            reward = "bus_reward",
        };
        var cashes = Offering(new CashesBoosterOffer(), BuffDefinitions.CashSpeed);
        var service = Offering(new ServiceBoosterOffer(), BuffDefinitions.ServiceSpeed);
        // A busload needs quick desks and stylists, and quicker desks fill the chairs.
        bus.forcedBoosters = [cashes, service];
        cashes.forcedBoosters = [service];

        AddOffer(column, bus, "bus", Palette.Sky);
        AddOffer(column, cashes, "cash", Palette.Gold);
        AddOffer(column, service, "coffee", Palette.Mint);
        column.Add<BoostersOffersController>();
    }

    private static BoostersOfferBuff Offering(BoostersOfferBuff offer, string buff)
    {
        (offer.buff, offer.rewardMessage) = (Buffs.Instance.Get(buff)!, $"{buff}_reward");
        return offer;
    }

    private static void AddOffer(SceneObject column, BoostersOfferWithTimer offer, string icon, Color color)
    {
        var button = column.SideButton(offer.GetType().Name, icon, color);
        button.Content.Icon("video", At.BottomRight(54, 54, -10, -8));
        offer.popupIcon = Pictures.Get($"icons/{icon}");
        button.Root.Looping(HudClips.Hover("Disc"));
        button.Calls(button.Root.Add(offer).Click);
    }
}
