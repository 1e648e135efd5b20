/*
 * Builds a template for each kind of pooled visual and hands them over together from Create. A
 * builder makes a root, gives it badges, text or images, then adds the driving component to that
 * root with references to the parts it works on. World bubbles share BubbleFace, figures in the
 * world come from Figures, and rising visuals get their timing from Timed. Badges made with a null
 * picture start empty.
 */
using Default;
using Game;
using Game.Buildings;
using Game.Customers;
using Game.Popups.MiniGames;
using Game.UI;

namespace Glowtown.Content;

/// <summary>The templates of the bubbles, amounts and bursts that the rules take from the pool.</summary>
internal static class PooledVisuals
{
    /// <summary>
    /// The bases are ten apart so that layers of different stacks don't mix: progress and emotion
    /// bubbles use 10 to 12, wishes and the price tag 20 to 22, and amounts sit at 30.
    /// </summary>
    private const int BubbleOrder = 10;
    private const int WishOrder = 20;
    private const int AmountOrder = 30;

    public static ToolsTemplates Create() =>
        new()
        {
            MoneyIncomeObject = Amount("Amount", size: 0.8f),
            SimpleMoneyIncomeObject = Amount("Small amount", size: 0.55f),
            MoneyIncomeObjectUI = InterfaceAmount(),
            MoneyExplosion = Burst(),
            MoneyFountain = WorldEffects.CoinFountain(),
            IconMover = WithIcon("Flying icon", icon => new IconMover { icon = icon }),
            IconFloat = WithIcon("Rising icon", icon => Timed(new IconFloat { icon = icon }, distance: 160)),
            WorkerWishBubble = WishBubble(),
            CreaturesBubble = EmotionBubble(),
            WorkerBubble = ProgressBubble(),
            NextBuildingWorld = PriceTag(),
            MiniGameBubble = NailWishBubble(),
        };

    private static WorldBubbleWithProgress ProgressBubble()
    {
        const float size = 1.6f;
        var face = BubbleFace("Progress bubble", size, BubbleOrder);
        var ring = face.AddBadge("world/progress", size, BubbleOrder + 1);
        (ring.Color, ring.FillStyle) = (Palette.BuyGreen, SpriteFill.Radial);
        var icon = face.AddBadge(null, size * 0.44f, BubbleOrder + 2);
        // The green ring, not a shadow, is what shadowSpriteRenderer holds; its radial fill lets
        // it show progress.
        return face.Root.Add(new WorldBubbleWithProgress { iconSpriteRenderer = icon, shadowSpriteRenderer = ring });
    }

    private static WorldBubbleWithEmotion EmotionBubble()
    {
        var face = BubbleFace("Emotion bubble", 1.35f, BubbleOrder);
        return face.Root.Add(
            new WorldBubbleWithEmotion
            {
                iconSpriteRenderer = face.AddBadge(null, 0.6f, BubbleOrder + 1),
                emotionSpriteRenderer = face.AddBadge(null, 0.8f, BubbleOrder + 2),
            }
        );
    }

    private static WorldBubble WishBubble()
    {
        const float size = 2;
        // The pulse runs on the face alone, so the collider on the root keeps its size.
        var face = BubbleFace("Wish bubble", size, WishOrder).Looping(AnimationClip.Loop(1).Pulse(0.06f));
        face.AddBadge("world/progress", size, WishOrder + 1).Color = Palette.Pink;
        // The collider sits on the root while the picture is lifted, so it takes the face's
        // position as its centre: for size 2, a 1.4 cube at height 1.1.
        face.Root.Add(new BoxCollider { Center = face.LocalPosition, Size = new(size * 0.7f) });
        return face.Root.Add(new WorldBubble { iconSpriteRenderer = face.AddBadge(null, size * 0.45f, WishOrder + 2) });
    }

    private static MiniGameBubble NailWishBubble()
    {
        const float size = 2;
        var face = BubbleFace("Nail wish bubble", size, WishOrder);
        face.Root.Add(new BoxCollider { Center = face.LocalPosition, Size = new(size * 0.7f) });
        return face.Root.Add(new MiniGameBubble { icon = face.AddBadge(null, size * 0.55f, WishOrder + 1) });
    }

    /// <summary>The round part of a bubble, lifted so that its tail ends on the root.</summary>
    private static SceneObject BubbleFace(string name, float size, int order)
    {
        // What comes back is the lifted child, not the named root. Callers hang badges on it and
        // go through Root to add their component.
        var face = new SceneObject(name).AddChild("Face").MovedTo(new Vector3(0, size * 0.55f, 0));
        face.AddBadge("world/bubble", size, order);
        return face;
    }

    private static MoneyIncomeObject Amount(string name, float size)
    {
        var root = new SceneObject(name);
        var icon = root.AddBadge("icons/coin", size, AmountOrder);
        // Coin and figures are placed in proportion to size: at 0.8 the coin covers -1.2 to -0.4
        // and the text starts at -0.32.
        icon.Owner.LocalPosition = new Vector3(-size, 0, 0);
        var text = Figures(root, size, new Vector3(-size * 0.4f, 0, 0));
        text.Color = Palette.Gold.Lighter(0.35f);
        return root.Add(Timed(new MoneyIncomeObject { text = text, icon = icon }, distance: 2.4f));
    }

    private static NextBuildingWorld PriceTag()
    {
        var root = new SceneObject("Price tag");
        root.AddBadge("world/bubble", 3, WishOrder);
        // Here the bubble is centred on the root itself, so the collider needs no offset, unlike
        // those of the wish bubbles.
        root.Add(new BoxCollider { Size = new(2.2f) });
        var coin = root.AddBadge("icons/coin", 0.6f, AmountOrder);
        coin.Owner.LocalPosition = new Vector3(-0.7f, 1.4f, 0);
        return root.Add(
            new NextBuildingWorld
            {
                coloredFrame = root.AddBadge("world/progress", 3, WishOrder + 1),
                icon = root.AddBadge(null, 1.3f, WishOrder + 2),
                priceIcon = coin,
                priceValue = Figures(root, 0.6f, new Vector3(-0.3f, 1.4f, 0)),
                availableFrameColor = Palette.BuyGreen,
                lockedFrameColor = Palette.Disabled,
            }
        );
    }

    private static WorldText Figures(SceneObject parent, float size, Vector3 position)
    {
        // The text starts empty. Left alignment fixes its start beside the coin, so longer numbers
        // grow away from it.
        var text = parent.AddLettering("", size, position);
        (text.Alignment, text.OutlineWidth) = (Alignment.Left, 0.14f);
        (text.FacesCamera, text.OnTop, text.Order) = (true, true, AmountOrder);
        return text;
    }

    private static MoneyIncomeObjectUI InterfaceAmount()
    {
        var root = new SceneObject("Interface amount");
        At.Size(320, 72).ApplyTo(root.Add<UiRect>());
        // The coin ends at 40 + 68 = 108, so the value's inset of 116 leaves 8 between them.
        var price = root.Add(
            new PriceField
            {
                icon = root.Icon("coin", At.Left(68, 68, left: 40)),
                value = root.Value("Amount", Ink.Amount.Sized(52).Left, At.Inset(left: 116)),
            }
        );
        // Distance is in interface units here, hence 160 against the 2.4 of the world amounts.
        return root.Add(Timed(new MoneyIncomeObjectUI { price = price }, distance: 160));
    }

    private static MoneyExplosion Burst()
    {
        var root = Elements.Screen("Money burst", Layers.Pool);
        root.Icon("coin", At.Size(76, 76));
        return root.Add(new MoneyExplosion { speed = 1.3f, acceleration = 0.35f });
    }

    private static T WithIcon<T>(string name, Func<Image, T> create)
        where T : Component
    {
        var root = new SceneObject(name);
        // The image joins the root first, so that create can put it into the component that then
        // goes on the same object. With BlocksPointer off, a passing icon doesn't catch taps.
        return root.Add(create(root.Add(new Image { PreserveAspect = true, BlocksPointer = false })));
    }

    private static T Timed<T>(T visual, float distance)
        where T : RisingVisual
    {
        (visual.showTime, visual.holdTime, visual.hideTime, visual.distance) = (0.15f, 0.95f, 0.4f, distance);
        return visual;
    }
}
