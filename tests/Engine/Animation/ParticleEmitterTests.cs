/*
 * Checks how many particles a ParticleEmitter holds over time, where they fly, and that it leaves
 * the renderer and the world's random numbers alone when done. Counts are read from the emitter,
 * positions from drawn pixels.
 */
using Qorvel.Engine.Animation;
using SkiaSharp;

namespace Qorvel.Engine.Tests.Animation;

public sealed class ParticleEmitterTests
{
    [Fact]
    public void EmitsByRateAndBurstThenLeavesThePictureAndTheGamesRandomSourceAlone()
    {
        using var stage = new ActorStage();
        var emitter = stage.Actor.Add(new ParticleEmitter
        {
            Sprites = [new Block()],
            Rate = 10,
            Bursts = [(0, 5), (0.75f, 3)],
            Lifetime = 2,
            PlayOnEnable = true,
        });

        stage.Wait(0.5);
        // The burst of 5 and half a second at 10 per second make 10.
        Assert.Equal(10, emitter.ParticleCount);
        stage.Wait(1);
        // Both bursts give 8 and the rate 10 more, so emission lasted one second; with a lifetime
        // of 2, no particle has gone yet.
        Assert.Equal(18, emitter.ParticleCount);
        stage.Wait(2);
        // Draws the picture after the last particle has died, so that NeedsDrawing below tells of
        // new changes alone.
        stage.PixelAt(0, 0);
        stage.Wait(0.1);

        Assert.False(stage.World.Renderer.NeedsDrawing);
        // Holds only while nothing has drawn from the world's generator, which must begin with
        // seed 1.
        Assert.Equal(new Random(1).Next(), stage.World.Random.Next());
    }

    [Fact]
    public void TheEmissionSwitchAndTheCapHoldALoopBack()
    {
        using var stage = new ActorStage();
        var emitter = stage.Actor.Add(new ParticleEmitter { Sprites = [new Block()], Rate = 60, Lifetime = 9, Loops = true });
        (emitter.Emits, emitter.MaxParticles) = (false, 40);
        emitter.Play();

        stage.Wait(2);
        Assert.Equal(0, emitter.ParticleCount);
        emitter.Emits = true;
        stage.Wait(1);
        // One second at 60 would give 60; the cap stops it at 40, and none dies within its 9
        // seconds.
        Assert.Equal(40, emitter.ParticleCount);
    }

    [Theory]
    [InlineData(false, 400)]
    [InlineData(true, 100)]
    public void AParticleFliesFallsAndFollowsItsEmitterOnlyInLocalSpace(bool inWorldSpace, int x)
    {
        using var stage = new ActorStage();
        stage.Actor.Add(new ParticleEmitter
        {
            Sprites = [new Block()],
            Colors = [new Color(1, 0, 0)],
            Lifetime = 9,
            Direction = 0,
            Spread = 0,
            Speed = 100,
            Gravity = new Vector2(0, -400),
            InWorldSpace = inWorldSpace,
        }).Emit(1);

        // The emitter moves after the particle is out. In one second that flies 100 to the right
        // and falls 400 / 2 = 200, so it is seen at 100 in world space and at 100 + 300 = 400 in
        // local space.
        stage.Actor.LocalPosition = new Vector2(300, 0);
        stage.Wait(1);

        Assert.Equal(SKColors.Red, stage.PixelAt(x, -200));
    }
}
