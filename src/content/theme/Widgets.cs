using Game.Popups;
using Game.UI;

namespace Glowtown.Content;

/// <summary>The game's widgets in the look of the theme.</summary>
internal static class Widgets
{
    private static readonly Color RestingTab = Color.Hex(0xCDB9CF);

    /// <summary>A currency and an amount, centred together.</summary>
    public static PriceField PriceField(this SceneObject parent, Ink ink, Spot spot, string icon = "coin")
    {
        var (root, currency, amount) = parent.Amount(icon, ink, spot);
        return root.Add(new PriceField { icon = currency, value = amount });
    }

    /// <summary>A green button with a price, and a translated word above it if one is named; grey while unaffordable.</summary>
    public static AutoCheckedButton BuyButton(this SceneObject parent, Spot spot, string? captionKey = null)
    {
        var button = parent.Button("Buy", Palette.BuyGreen, spot);
        var buy = button.Root.Add(
            new AutoCheckedButton { button = button.Button, priceField = CaptionedPrice(button.Content, captionKey) }
        );
        button.Calls(buy.Click);
        return buy;
    }

    /// <summary>A buy button for a narrow card, which still has room for six digits.</summary>
    public static AutoCheckedButton NarrowBuyButton(this SceneObject parent, Spot spot)
    {
        var button = parent.Button("Buy", Palette.BuyGreen, spot);
        var price = button.Content.PriceField(Ink.Amount.Sized(32), At.Inset(left: -2, right: -2));
        var buy = button.Root.Add(new AutoCheckedButton { button = button.Button, priceField = price });
        button.Calls(buy.Click);
        return buy;
    }

    /// <summary>A green button with a price that repeats while it is held.</summary>
    public static (HoldableButton Button, PriceField Price, SceneObject Content) HoldToBuyButton(
        this SceneObject parent,
        Spot spot,
        string? captionKey = null
    )
    {
        var root = parent.Box("Buy", spot);
        var button = root.Add<HoldableButton>();
        root.Add<HoldableButtonClickSound>();
        var (_, content) = root.Chunky(Palette.BuyGreen, new HoldButtonSkin { button = button });
        return (button, CaptionedPrice(content, captionKey), content);
    }

    /// <summary>The button that plays an advertisement. With no key the rules fill its text in.</summary>
    public static (ButtonParts Parts, Image Icon, Label Text) AdButton(this SceneObject parent, string? key, Spot spot)
    {
        var button = parent.Button("Watch", Palette.Sky, spot);
        var (_, icon, text) = button.Content.Amount("video", Ink.Action, At.Inset(left: 10, right: 10), iconSide: 76);
        return (button, icon, key is null ? text : text.Translated(key, Ink.Action));
    }

    /// <summary>An empty bar with a text, blank at first, across it.</summary>
    public static (SlicedProgressBar Bar, Label Text) ProgressBar(this SceneObject parent, Color color, Spot spot)
    {
        var (root, fill) = parent.Bar(color, spot);
        var bar = root.Add(new SlicedProgressBar { FillRect = fill.Rect, fillAmount = 0 });
        var text = root.Value("Progress", Ink.Amount.Sized(34), At.Inset(left: 12, right: 12));
        // Heavier than usual, since the text lies across both the light fill and the dark groove.
        text.Outline = new TextOutline(Palette.Plum, 5);
        return (bar, text);
    }

    /// <summary>A row of tabs. A tab's page is what its window is told when it is chosen.</summary>
    public static WindowTabsController TabStrip(
        this SceneObject parent,
        Color color,
        Spot spot,
        params (string Page, string Key, string Icon)[] tabs
    )
    {
        var strip = parent.Box("Tabs", spot);
        foreach (var (page, key, icon) in tabs)
            AddTab(strip, page, key, icon);
        return strip.Add(
            new WindowTabsController
            {
                activeColor = color,
                inactiveColor = RestingTab,
                activeTabWidth = MathF.Min(1.15f / tabs.Length, 1),
                activeTabHeightIncrease = 8,
                activeTextSize = 36,
                inactiveTextSize = 32,
            }
        );
    }

    /// <summary>The three layers of a hairstyle, an outfit or a piece of furniture.</summary>
    public static FullIcon LayeredIcon(this SceneObject parent, Spot spot)
    {
        var root = parent.Box("Icon", spot);
        return root.Add(
            new FullIcon
            {
                background = Layer(),
                icon = Layer(),
                details = Layer(),
            }
        );

        Image Layer()
        {
            var layer = root.Picture(null, At.Fill());
            layer.Owner.Hidden();
            return layer;
        }
    }

    /// <summary>A red count on the parent's top right corner, hidden at first.</summary>
    public static NotePoint CountBadge(this SceneObject parent)
    {
        var badge = parent.Figure("circle", Color.White, At.TopRight(58, 58, -14, -14)).Owner;
        badge.Figure("circle", Palette.Alert, At.Fill(5));
        return badge.Hidden().Add(new NotePoint { text = badge.Value("Count", Ink.Amount.Sized(30), At.Fill(6)) });
    }

    /// <summary>A picture that is stretched over its spot, with the corners cut round.</summary>
    /// <param name="roundness">The corners' radius as a share of the height.</param>
    public static RoundedImage Photo(this SceneObject parent, Sprite sprite, Spot spot, float roundness = 0.12f) =>
        parent
            .Box("Photo", spot)
            .Add(
                new RoundedImage
                {
                    Sprite = sprite,
                    Sliced = false,
                    offset = roundness,
                    BlocksPointer = false,
                }
            );

    /// <summary>A rounded backdrop of sunbeams in a colour, to stand a large picture on.</summary>
    public static SceneObject Stage(this SceneObject parent, Color color, Spot spot) =>
        parent.Photo(Pictures.Get("theme/beams"), spot).Colored(color.Lighter(0.45f)).Owner;

    /// <summary>Sparkles that twinkle all over a disc.</summary>
    public static UIParticleSystem Twinkles(this SceneObject parent, float radius, float perSecond = 5)
    {
        var root = parent.Box("Twinkles", At.Size(0, 0));
        root.Figure("sparkle", Color.White, At.Size(44, 44));
        return root.Add(
            new UIParticleSystem
            {
                Shape = UIParticleSystem.ShapeType.Circle,
                CircleRadius = radius,
                EmissionOverTime = perSecond,
                Direction = UIParticleSystem.DirectionType.FromCenter,
                LifeTime = (0.6f, 1),
                BaseSize = (0.6f, 1.1f),
                BaseSpeed = (10, 30),
                RotationSpeed = (-60, 60),
                BaseColor = new Gradient(Color.White, Palette.Gold.Lighter(0.4f)),
                SizeOverTime = Curve.Smooth((0, 0), (0.4f, 1), (1, 0)),
            }
        );
    }

    private static PriceField CaptionedPrice(SceneObject content, string? captionKey)
    {
        if (captionKey is null)
            return content.PriceField(Ink.Amount, At.Fill());
        content.Text(captionKey, Ink.Action.Sized(30), At.TopBand(38, top: 2));
        return content.PriceField(Ink.Amount.Sized(38), At.Inset(top: 38));
    }

    private static void AddTab(SceneObject strip, string page, string key, string icon)
    {
        var button = strip.BareButton(page, At.Inset(left: 5, right: 5).Pivoted(0.5f, 0));
        var face = button.Content.Surface("Face", Skins.Button(Color.White), At.Fill());
        var ink = Ink.Amount.Sized(32);
        var room = At.Inset(left: 14, right: 14, bottom: Skins.Lip);
        var text = face.Owner.Amount(icon, ink, room, iconSide: 60).Value.Translated(key, ink);
        button.Calls(
            button
                .Root.Add(
                    new WindowTab
                    {
                        Data = [page],
                        image = face,
                        textField = text,
                    }
                )
                .Click
        );
    }
}
