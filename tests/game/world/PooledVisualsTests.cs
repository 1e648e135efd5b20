/*
 * Checks the lifetime of short-lived visuals that are shown, run for a while and then switch
 * themselves off: particle effects, income labels, coin bursts and moving icons. The tests drive
 * time by hand with Advance and look at IsActive and the scene objects between steps. Effects and
 * labels are copied from a template that is not spawned, while bursts and movers run on a spawned
 * object.
 */
using Game;

namespace Glowtown.Tests;

public sealed class PooledVisualsTests : EngineTest
{
    /// <summary>
    /// Whichever ends first decides. With particles living 5 seconds the timer of 1 stops the
    /// effect; with an endless timer, 0.1 seconds of emission plus a life of 0.2 end it at about
    /// 0.3.
    /// </summary>
    [Theory]
    [InlineData(5, 1, 1.0, 1.5)]
    [InlineData(0.2f, float.MaxValue, 0.2, 0.75)]
    public void AnEffectEndsWithItsParticlesOrItsTimer(float particleLife, float timer, double stillOn, double offBy)
    {
        var effect = Sparks(particleLife).Copy();
        Assert.False(effect.Owner.ActiveSelf);

        effect.Show(timer);
        Advance(stillOn);
        Assert.True(effect.IsActive);
        Advance(offBy - stillOn);
        Assert.False(effect.IsActive || effect.Owner.ActiveSelf);
    }

    [Fact]
    public void AnEffectIsFreedWhenItsWearerIsHidden()
    {
        var wearer = SceneObject.Spawn("wearer");
        var effect = Sparks(5).Copy(wearer);
        effect.Show();
        wearer.SetActive(false);
        Assert.False(effect.IsActive || effect.Owner.ActiveSelf);

        // Showing it under a wearer that is still hidden must not mark it as active, or it would
        // stay taken while nobody sees it.
        effect.Show();
        Assert.False(effect.IsActive);
    }

    [Theory]
    [InlineData(10, "+10")]
    [InlineData(0, "0")]
    public void ALabelRisesSteadilyWhileItFades(double amount, string text)
    {
        var root = new SceneObject("label");
        var template = new MoneyIncomeObject
        {
            text = root.Add<WorldText>(),
            icon = root.AddChild("icon").Add<SpriteView>(),
            showTime = 0.4f,
            holdTime = 0.2f,
            hideTime = 0.4f,
            distance = 2,
        };
        var label = root.Add(template).Copy();

        // Showing it again in mid-fade must not dim it.
        label.Show(amount, sprite: null, Vector3.Zero);
        Advance(0.1);
        label.Show(amount, sprite: null, Vector3.UnitY);
        Assert.Equal((text, 0), (label.text.Text, label.text.Color.A));

        // Time counts from the second Show, which started at height 1. After 0.5 of the 1 second
        // in total it has risen half of the distance 2, to height 2, and is in its hold at full
        // opacity. At 0.8 it is halfway through the 0.4 second fade, hence 0.5.
        Advance(0.5);
        Assert.Equal(2, label.Owner.Position.Y, 0.1);
        Assert.Equal(1, label.text.Color.A);
        Advance(0.3);
        Assert.Equal(0.5, label.icon.Color.A, 0.1);
        Advance(0.3);
        Assert.False(label.IsActive || label.Owner.ActiveSelf);
    }

    [Fact]
    public void ABurstReusesItsIconsAndAllOfThemReachTheTarget()
    {
        var root = SceneObject.Spawn("burst");
        root.Add<Canvas>();
        root.AddChild("icon").Add<Image>();
        var burst = root.Add<MoneyExplosion>();
        burst.Init(60);

        burst.ShowOnScreen(Viewport.Size / 2, () => new Vector3(200, 1850, 0), icon: null, count: 40, force: 1.3f);
        Advance(0.2);
        burst.ShowOnScreen(Viewport.Size / 2, () => new Vector3(900, 1850, 0), icon: null, count: 12, force: 1.3f);
        // The pool keeps its 60 icons, the one placed by hand included. The second call takes over
        // from the 40 still in flight, leaving 12 active.
        Assert.Equal((60, 12), (root.Children.Count, root.Children.Count(icon => icon.ActiveSelf)));

        Advance(3);
        Assert.False(burst.IsActive);
        // The icons must end near the second target, so nothing of the first flight's aim may
        // linger in a reused icon.
        Assert.All(
            root.Children.Take(12),
            icon => Assert.InRange(Vector3.Distance(icon.Position, new Vector3(900, 1850, 0)), 0, 150)
        );
    }

    [Fact]
    public void AMovingIconGrowsHoldsAndShrinksOnItsWay()
    {
        var root = SceneObject.Spawn("icon");
        var mover = root.Add(new IconMover { icon = root.Add<Image>() });
        // A path of length 3 at speed 3 takes one second: at 0.5 the icon is halfway at full size,
        // and at 1.1 it has arrived and shrunk to nothing.
        mover.Show(sprite: null, size: 2, [Vector3.Zero, new Vector3(3, 0, 0)], speed: 3);
        Advance(0.5);
        Assert.Equal(1.5, root.Position.X, 0.15);
        Assert.Equal(new Vector3(2), root.LocalScale);
        Advance(0.6);
        Assert.Equal((false, Vector3.Zero), (mover.IsActive, root.LocalScale));
    }

    private static Effect Sparks(float life)
    {
        var root = new SceneObject("sparks");
        root.AddChild("emitter")
            .Add(
                new ParticleEmitter
                {
                    Burst = 5,
                    Life = life,
                    Duration = 0.1f,
                }
            );
        return root.Add<Effect>();
    }
}
