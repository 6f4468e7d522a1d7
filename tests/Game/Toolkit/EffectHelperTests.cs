/*
 * Checks effect and animation helpers on virtual time: particles drawn to a target, drawing
 * without allocation, clip events, counting labels, gradient blends and an item pool. Each test
 * hangs components on fresh root objects from NewObject, steps the runtime where time matters,
 * then reads what the components show or report. The base class builds a new runtime for each test
 * and fails the test on a logged error it did not expect, so there is no clean-up here.
 */
namespace Tamsolt.Tests;

public sealed class EffectHelperTests : RuntimeTest
{
    private static readonly Sprite s_dot = Sprite.Record(new Vector2(8), canvas => canvas.Clear(Color.Black.ToSkia()));

    [Theory]
    [InlineData(ParticlesAttractor.EMoveType.LINEAR)]
    [InlineData(ParticlesAttractor.EMoveType.SPHERICAL)]
    public void Attracted_particles_reach_their_target_and_the_end_is_reported_once(ParticlesAttractor.EMoveType moveType)
    {
        var particles = NewObject().Add(new ParticleSystem { Sprites = [s_dot], Lifetime = 2 });
        var attractor = particles.SceneObject.Add(new ParticlesAttractor { MoveSpeed = 5 });
        var target = NewObject().Transform.At(Anchor.Center, -300, 400);
        var heard = new List<string>();
        attractor.onComplete += () => heard.Add("event");

        attractor.Play(10, target, moveType, () => heard.Add("callback"));
        // This rounds to 117 frames, three short of the 120 in the particles' 2-second lifetime,
        // so all ten can still be read close to the target. The 3 seconds that follow carry them
        // past their end.
        Seconds(1.95f);
        Assert.Equal(10, particles.Particles.Length);
        Assert.True(Vector2.Distance(target.Position, particles.Particles[0].Position) < 15);
        Seconds(3);
        // The exact list fixes the order, callback before event, and a second report of either
        // would lengthen it.
        Assert.Equal(["callback", "event"], heard);
    }

    [Fact]
    public void Flying_particles_are_drawn_without_allocating()
    {
        var canvas = NewObject().Add<Canvas>().Transform;
        canvas.AddChild(new ParticleSystem
        {
            Sprites = [s_dot],
            EmissionRate = 60,
            Duration = 9,
            Speed = (50, 90),
            Spin = 90,
            PlaysOnActivation = true,
        });
        // The helper lets one second pass to warm up and measures the next, so a Duration of 9
        // keeps the system emitting throughout. Only allocations on the current thread are
        // counted.
        Assert.Equal(0, AllocatedBySteadyFrames());
    }

    [Fact]
    public void A_clip_raises_its_events_in_order_even_in_one_long_frame()
    {
        var bounce = new AnimationClip("Bounce", 0.08f)
        {
            Scale = Curve.Through(0.08f, 1, 2, 3),
            Events = [new(0.02f, "INVOKE"), new(0.04f, 7), new(0.08f, "FINISH")],
        };
        var animator = NewObject().Add(new Animator { Clips = [bounce] });
        var invoker = animator.SceneObject.Add<AnimatorCallbacksInvoker>();
        var heard = new List<object>();
        invoker.onStringCallback += heard.Add;
        invoker.onIntCallback += number => heard.Add(number);

        animator.Play("Bounce");
        // One frame of 0.1 s jumps over the whole 0.08 s clip, so the events at 0.02, 0.04 and
        // 0.08 all fall due together and must still come in order of time. The second after it
        // would bring out any repeat.
        Runtime.Frame(0.1f);
        Seconds(1);
        Assert.Equal(["INVOKE", 7, "FINISH"], heard);
        Assert.Equal(3, animator.Transform.LocalScale.X);
    }

    [Fact]
    public void A_label_counts_on_from_what_it_shows()
    {
        var label = NewObject().Add(new Label { Text = "abc" });
        label.DONumber(120, 0.5f);
        // "abc" holds no number, so the count starts at 0.
        Assert.Equal("0", label.Text);
        Seconds(1);
        Assert.Equal("120", label.Text);

        // The text is formatted here rather than written out because P0 depends on the culture.
        // The label has to read its own percentage back as 0.4 to go on from there; starting from
        // 0 would change the text at once.
        var shown = label.Text = $"{0.4f:P0}";
        label.DONumber(0.9f, 0.5f, "P0");
        Assert.Equal(shown, label.Text);
        Seconds(1);
        Assert.Equal($"{0.9f:P0}", label.Text);
    }

    [Fact]
    public void A_gradient_blends_only_the_colors_given_and_refuses_five()
    {
        var gradient = NewObject().Add(new Gradient { Colors = ColorGradient.Of(Color.White) });
        Assert.Null(gradient.DoColors(new Color[5], 1));
        // Killing the blend with complete set takes it to its end without a frame. One color was
        // given, so only the first of the four turns black.
        gradient.DoColors([Color.Black], 1).SafeKill(complete: true);
        Assert.Equal(new ColorGradient(Color.Black, Color.White, Color.White, Color.White), gradient.Colors);
    }

    [Fact]
    public void A_pool_never_lends_an_item_twice_or_a_dead_one()
    {
        var pool = new SimplePoolManager<SimplePoolItem>(NewObject().Add<SimplePoolItem>(), NewObject().Transform);
        var (kept, lost) = (pool.GetItem(), pool.GetItem());
        pool.EnqueueItem(lost);
        pool.EnqueueItem(kept);
        pool.EnqueueItem(kept);
        // The pool now holds an item that is dead and another that was returned twice. The first
        // request must pass over the dead one and give kept; the second must give neither, though
        // kept was queued two times.
        lost.SceneObject.Destroy();

        Assert.Same(kept, pool.GetItem());
        Assert.True(kept.SceneObject.ActiveSelf);
        Assert.DoesNotContain(pool.GetItem(), new[] { kept, lost });
    }
}
