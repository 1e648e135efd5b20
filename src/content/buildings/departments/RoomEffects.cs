/*
 * Creates the particle effects of a room and its tip. Burst supplies an emitter with common
 * settings, which the other methods place and partly override. Upgrade effects and the served
 * sparkle are wrapped in an Effect and handed to the BuildingObject, whereas the dust is switched
 * on by the build clip through its name. The tip is a clickable object of its own that carries its
 * reward component.
 */
using Game;
using Game.Buildings;
using static Glowtown.Content.Palette;

namespace Glowtown.Content;

/// <summary>The particles of a room, and the tip that now and then floats over it.</summary>
internal static class RoomEffects
{
    /// <summary>
    /// Scales a particle over its life; starting and ending at 0 lets it grow in and shrink away
    /// instead of popping.
    /// </summary>
    private static readonly Curve Twinkle = Curve.Smooth((0, 0), (0.2f, 1), (0.7f, 0.85f), (1, 0));

    /// <summary>The template of the sparkle round a visitor who has just been served.</summary>
    public static Effect Served()
    {
        // Negative gravity makes the sparkles drift upwards, against the default of 2 that pulls
        // them down.
        var sparkles = Burst("theme/sparkle", 12, EmitterShape.Sphere(0.5f), Color.White, Gold, Pink);
        (sparkles.Speed, sparkles.Gravity) = ((1.5f, 2.6f), -0.5f);
        return new SceneObject("served").Add(sparkles).Owner.Add(new Effect());
    }

    public static BuildingObject.UpgradeEffect[] AddUpgradeEffects(SceneObject room, Trade trade) =>
        [
            AddOverStations(room, trade, Department.ServiceUpgrade, "icons/star", Color.White),
            AddOverStations(room, trade, Department.SpeedUpgrade, "icons/energy", Color.White),
            AddOverStations(room, trade, Department.WorkersUpgrade, "theme/sparkle", Pink, Gold, Mint, Sky),
        ];

    /// <summary>Adds the puffs and confetti that the build animation switches on.</summary>
    public static void AddBuildingDust(SceneObject room)
    {
        var dust = room.AddPoint(RoomAnimation.Dust, Vector3.UnitY * 0.4f);
        var puffs = dust.Add(Burst("theme/circle", 46, EmitterShape.Ring(3.9f), Cream, Color.White));
        (puffs.Size, puffs.Speed, puffs.Gravity) = ((0.7f, 1.4f), (1.5f, 3.5f), -1);

        // Confetti starts from an area 1 smaller than the room each way, 8 by 7, which keeps it
        // clear of the walls.
        var floor = EmitterShape.Box(RoomPlan.Width - 1, 0, RoomPlan.Depth - 1);
        var confetti = dust.AddChild("confetti").Add(Burst("theme/sparkle", 50, floor, Pink, Gold, Mint, Sky));
        (confetti.Life, confetti.Speed) = ((1.3f, 2), (6, 11));
        // The dust must start switched off, because the build clip is what shows it; left active,
        // it would not wait for the building to start.
        dust.SetActive(false);
    }

    public static void AddTip(SceneObject room)
    {
        var tip = room.AddPoint("tip", new Vector3(0, 1.7f, -2.1f));
        // Only this child bobs and pulses. The collider and the money point belong to the tip
        // itself and stay still. The order values stack the badges from the glow up to the coin
        // bag, and the white disc, 1.56 against 1.38, shows as a rim 0.09 wide round the green
        // one.
        var picture = tip.AddChild("picture");
        picture.AddBadge("theme/glow", 2.8f, order: 0).Color = Gold;
        picture.AddBadge("theme/circle", 1.56f, order: 1).Color = Color.White;
        picture.AddBadge("theme/circle", 1.38f, order: 2).Color = BuyGreen;
        picture.AddBadge("icons/coin-bag", 1.05f, order: 3);
        picture.Looping(AnimationClip.Loop(1.6f).Bob(y: 0.15f).Pulse(0.06f, cycles: 2));
        tip.Add(new BoxCollider { Size = new Vector3(1.6f) });
        tip.Add(new DepartmentAdditionalReward { moneyPoint = tip.AddPoint("money_point") });
    }

    /// <summary>
    /// Puts one emitter at each of the four stations, all under a single Effect, so that one
    /// upgrade sets off 4 * 7 = 28 particles. The parent is raised by 1 but not shifted sideways,
    /// so the room's station placements still fit beneath it.
    /// </summary>
    private static BuildingObject.UpgradeEffect AddOverStations(
        SceneObject room,
        Trade trade,
        int upgrade,
        string picture,
        params Color[] colors
    )
    {
        var effect = room.AddPoint($"upgrade_effect_{upgrade}", Vector3.UnitY);
        for (var place = 0; place < RoomPlan.Places; place++)
            RoomPlan
                .StationAt(trade, place)
                .AddTo(effect, "burst")
                .Add(Burst(picture, 7, EmitterShape.Cone(40, 0.6f), colors));
        return new() { UpgradeIndex = upgrade, Effect = effect.Add(new Effect()) };
    }

    private static ParticleEmitter Burst(string picture, int count, EmitterShape shape, params Color[] colors) =>
        new()
        {
            Sprite = Pictures.Get(picture),
            Burst = count,
            Shape = shape,
            Colors = colors,
            Life = (0.6f, 1),
            Speed = (3, 6),
            Size = (0.3f, 0.55f),
            Spin = (-120, 120),
            Gravity = 2,
            Drag = 2.5f,
            SizeOverLife = Twinkle,
        };
}
