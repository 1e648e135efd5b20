/*
 * Checks how long emitters keep particles, how many they release and how particles move, by
 * spawning an emitter, advancing time and reading its live particles.
 */
namespace Glowtown.Tests;

public sealed class ParticleEmitterTests : EngineTest
{
    [Fact]
    public void AnEffectLivesUntilItsChildrensParticlesDieAndReplaysOnReactivation()
    {
        var effect = SceneObject.Spawn("Effect");
        var flash = effect.Add(new ParticleEmitter { Burst = 5, Life = 0.2f });
        effect.AddChild("Smoke").Add(new ParticleEmitter { Burst = 1, Life = 2 });
        Assert.True(flash.HasLiveParticles());
        Advance(0.5);
        Assert.False(flash.HasLiveParticles(withChildren: false));
        // The flash's own particles are gone after 0.2 seconds, but by default the smoke in the
        // child still counts.
        Assert.True(flash.HasLiveParticles());
        Advance(2);
        Assert.False(flash.HasLiveParticles());

        effect.SetActive(false);
        effect.SetActive(true);
        Frame(2);
        Assert.Equal(5, flash.Particles.Length);
    }

    [Fact]
    public void AStreamKeepsItsRateOnlyWhileEmitting()
    {
        var dust = SceneObject
            .Spawn("Dust")
            .Add(
                new ParticleEmitter
                {
                    Rate = 10,
                    Loops = true,
                    Life = 60,
                }
            );
        Advance(2.04);
        dust.Emitting = false;
        Advance(5);
        dust.Emitting = true;
        Advance(1);
        // 2.04 + 1 seconds of emitting at 10 a second give 30. The five paused seconds must not be
        // made up for, and a life of 60 lets none die meanwhile.
        Assert.Equal(30, dust.Particles.Length);
    }

    [Fact]
    public void ParticlesFallAndStayBehind()
    {
        var emitter = new ParticleEmitter
        {
            Burst = 1,
            Speed = 0,
            Gravity = 10,
        };
        SceneObject.Spawn("Sparks").Add(emitter).Owner.Position = Vector3.UnitX * 3;
        // The burst must be released at X 3 before the emitter moves away.
        Frame();
        emitter.Owner.Position = Vector3.UnitX * 8;
        Advance(0.5);
        var position = emitter.Particles[0].Position;
        Assert.Equal(3, position.X);
        // Half of 10 * 0.5 * 0.5 is 1.25; the tolerance allows for stepping in frames.
        Assert.Equal(-1.25f, position.Y, 0.1f);
    }
}
