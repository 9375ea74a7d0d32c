/*
 * Runs particle emitters on a simulated stage and checks how many particles live, where they fly
 * and whether they disturb the game's random numbers. Each test makes its own stage or easel, puts
 * emitters on it and then moves time on by hand, so the counts and pixels follow from rate, speed
 * and elapsed time.
 */
using static Brimbolt.Tests.Easel;

namespace Brimbolt.Tests;

public sealed class ParticleEmitterTests
{
    [Fact]
    public void A_round_emits_its_burst_and_rate_then_runs_out_and_can_be_played_again()
    {
        using var stage = new Stage();
        var parent = Put(new ParticleEmitter { PlayOnEnable = false });
        var emitter = Put(new ParticleEmitter { Burst = 5, Rate = 20, Duration = 0.5f, Lifetime = 1 }, parent.Node);
        Assert.Equal(0, emitter.Count);
        stage.Run(0.8f);
        // The burst of 5 plus 20 a second for 0.5 seconds make 15, and at 0.8 seconds none has
        // reached its lifetime of 1.
        Assert.InRange(emitter.Count, 14, 16);
        stage.Run(1);
        Assert.False(emitter.IsPlaying);

        // Play and Stop on the parent must reach the child, as the parent has nothing to emit that
        // is counted here.
        parent.Play();
        stage.Step();
        parent.Stop();
        stage.Run(0.5f);
        Assert.Equal(5, emitter.Count);
        stage.Run(0.6f);
        Assert.False(emitter.IsPlaying);
    }

    /// <summary>
    /// Turned by 90 degrees, the particle flies 1 unit (128 pixels) to the left in a second and
    /// falls 4 / 2 = 2 units (256 pixels). The node moves 2 units after the burst, which shifts the
    /// particle from -128 to 128 unless it lives in world space.
    /// </summary>
    [Theory]
    [InlineData(true, -128)]
    [InlineData(false, 128)]
    public void Particles_fly_along_the_node_and_fall_with_the_world(bool worldSpace, int x)
    {
        using var easel = new Easel();
        var emitter = Put(new ParticleEmitter
        {
            Burst = 1,
            Spread = 0,
            Speed = 1,
            Gravity = 4,
            Size = 0.4f,
            Lifetime = 9,
            Colors = [Green],
            WorldSpace = worldSpace,
        });
        emitter.Node.Angle = 90;
        easel.Stage.Step();
        emitter.Node.Position = new(2, 0, 0);
        easel.Stage.Run(1);
        Expect(Green, x, -256);
    }

    [Fact]
    public void Particles_leave_the_games_random_numbers_alone()
    {
        Assert.Equal(NextNumberAfter(burst: 0), NextNumberAfter(burst: 50));

        static float NextNumberAfter(int burst)
        {
            using var stage = new Stage();
            Put(new ParticleEmitter { Burst = burst, Speed = (1, 2) });
            stage.Step(2);
            return Rng.Value;
        }
    }
}
