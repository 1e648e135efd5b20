/*
 * Supplies the catalog with the icon table and the template of the particle effects. Register
 * passes both as methods, so the catalog decides when each is built. SharedIcons pairs game enums
 * with pictures, and Effects lays out one child per particle under a single root, each told apart
 * by its key.
 */
using Game.UI;
using static Data.PlayerInfo.WalletInfo;
using static Game.Buildings.BuildingObject;
using static Game.Buildings.Customization.CustomizationRow;
using static Game.Customers.WorldBubbleWithEmotion;

namespace Glowtown.Content;

/// <summary>The shared icons, and the particles that celebrate an upgrade.</summary>
internal static class WidgetContent
{
    /// <summary>
    /// Keeps a particle opaque for the first half of its life, then fades it out over the second.
    /// </summary>
    private static readonly Gradient FadeOut = new(
        (0, Color.White),
        (0.5f, Color.White),
        (1, Color.White.WithAlpha(0))
    );

    public static void Register(ContentCatalog catalog)
    {
        catalog.Add(SharedIcons);
        catalog.AddTemplate(Effects);
    }

    private static Sprite Icon(string name) => Pictures.Get($"icons/{name}");

    /// <summary>
    /// Parts and collections are listed from their enums, so a new member of either also needs a
    /// picture under the name that Named gives it.
    /// </summary>
    private static Icons SharedIcons() =>
        new()
        {
            Currency =
            [
                new(MoneyType.Coins, Icon("coin")),
                new(MoneyType.Hearts, Icon("heart")),
                new(MoneyType.Energy, Icon("energy")),
                new(MoneyType.Hard, Icon("crystal")),
                new(MoneyType.Prestige, Icon("prestige")),
                new(MoneyType.Ticket, Icon("ticket")),
            ],
            VideoAd = Icon("video"),
            Time = Icon("clock"),
            AngryCustomer = Icon("face-angry"),
            WorkerHairModelWish = Icon("hair"),
            Emotions = [new(EmotionTypes.Sad, Icon("face-sad"))],
            BuildingPartIcons =
            [
                .. Enum.GetValues<PartType>().Select(part => new Icons.BuildingPartIcon(part, Named("parts", part))),
            ],
            CustomizationCollectionIcons =
            [
                .. Enum.GetValues<CollectionEnum>()
                    .Where(collection => collection != CollectionEnum.None)
                    .Select(collection => new Icons.CustomizationCollectionIcon(
                        collection,
                        Named("collections", collection)
                    )),
            ],
        };

    /// <summary>
    /// Turns a member such as Front_Door into "front-door". Only underscores become hyphens, so
    /// FrontDoor would give "frontdoor". The invariant lower case keeps file names the same in
    /// every system language.
    /// </summary>
    private static Sprite Named(string folder, Enum member) =>
        Pictures.Get($"{folder}/{member.ToString().ToLowerInvariant().Replace('_', '-')}");

    private static UIEffectsController Effects()
    {
        var root = Elements.Screen(nameof(UIEffectsController), Layers.Effects);
        // The ring grows from 150 * 0.6 = 90 to 150 * 1.7 = 255 across while it fades.
        Particle(
            "upgrade_buy_button",
            "ring",
            150,
            new()
            {
                LifeTime = 0.35f,
                BaseColor = new(Color.White, Palette.Gold.Lighter(0.5f)),
                SizeOverTime = Curve.Smooth((0, 0.6f), (1, 1.7f)),
                ColorOverTime = new(Color.White, Color.White.WithAlpha(0)),
            }
        );
        // Speed falls evenly to zero, so a spark covers half of speed times life: from 420 * 0.45
        // / 2, about 95, to 680 * 0.7 / 2 = 238.
        Particle(
            "upgrade_buy_button_sparks",
            "sparkle",
            60,
            new()
            {
                LifeTime = (0.45f, 0.7f),
                BaseSize = (0.7f, 1.2f),
                BaseSpeed = (420, 680),
                RandomDirection = true,
                RotationSpeed = (-240, 240),
                BaseColor = new(Palette.Gold, Palette.Pink),
                SpeedOverTime = Curve.Linear((0, 1), (1, 0)),
                ColorOverTime = FadeOut,
            }
        );
        // Peaks at 0.35 of its life, about 0.16 seconds in, then shrinks to nothing, so it needs
        // no fade.
        Particle(
            "upgrade_buy_bar",
            "sparkle",
            90,
            new()
            {
                LifeTime = 0.45f,
                RotationSpeed = 180,
                BaseColor = new(Palette.Gold, Palette.Gold.Lighter(0.5f)),
                SizeOverTime = Curve.Smooth((0, 0.3f), (0.35f, 1.2f), (1, 0)),
            }
        );
        return root.Add<UIEffectsController>();

        void Particle(string key, string figure, float side, ParticleObject particle)
        {
            // The key is set here, so each call names it once, beside its figure.
            particle.key = key;
            root.Figure(figure, Color.White, At.Size(side, side)).Owner.Add(particle);
        }
    }
}
