/*
 * Runs the particles step by step. Begin opens a round, and in each late update Advance first
 * moves and ages what lives, then has Continue add what the burst and the rate owe. The round,
 * null when none is under way, governs only those births: living particles go on until their age
 * reaches 1 or the emitter is disabled. With WorldSpace, place, velocity and size are converted at
 * birth; otherwise they stay in the node's units.
 */
using System.Runtime.InteropServices;

namespace Brimbolt.Engine;

// Playing, birth, motion and death.
public sealed partial class ParticleEmitter
{
    private const float PrewarmStep = 1 / 15f;

    /// <summary>
    /// Oldest first, since births go to the end and Move keeps the order. An index may mean another
    /// particle after the next Move.
    /// </summary>
    [Transient]
    private readonly List<Particle> particles = [];

    [Transient]
    private Round? round;

    public int Count => particles.Count;

    public bool IsEmitting => round is not null;

    /// <summary>Emitting, or with particles still alive.</summary>
    public bool IsPlaying => IsEmitting || Count > 0;

    /// <summary>
    /// Only x counts, and a mirrored node still gives a positive scale.
    /// </summary>
    private float NodeScale => Math.Abs(Node.WorldScale.X);

    /// <summary>Starts a first round, here and by default in the emitters below. Living particles stay.</summary>
    public void Play(bool withChildren = true) => Apply(static emitter => emitter.Begin(), withChildren);

    /// <summary>Emits no more, and lets the living particles run out.</summary>
    public void Stop() => Apply(static emitter => emitter.round = null, withChildren: true);

    /// <summary>Throws out particles now, whether or not a round is under way.</summary>
    public void Emit(int count)
    {
        var chance = Runtime.Current.Get<ParticleChance>();
        // Particles beyond the limit are dropped, not owed for later.
        for (var i = 0; i < count && Count < MaxParticles; i++)
        {
            particles.Add(NewParticle(chance));
        }
    }

    /// <summary>Where a living particle is in the world.</summary>
    public Vector2 PositionOf(int index) =>
        WorldSpace ? particles[index].Position : Vector2.Transform(particles[index].Position, Node.WorldMatrix);

    protected override void OnEnable()
    {
        if (PlayOnEnable)
        {
            Begin();
        }
    }

    protected override void OnDisable()
    {
        // Unlike Stop, this leaves no particles to reappear when the emitter is enabled again.
        round = null;
        particles.Clear();
    }

    // Late, so that particles are born where the node has been put in this step.
    protected override void OnLateUpdate()
    {
        if (round is { NeedsWarming: true } cold)
        {
            // Cleared before the loop, because Advance replaces the round: writing this copy back
            // afterwards would undo its clock and its burst.
            round = cold with { NeedsWarming = false };
            for (var time = 0f; time < Lifetime.Max; time += PrewarmStep)
            {
                Advance(PrewarmStep);
            }
        }

        Advance(StepLength);
    }

    /// <summary>
    /// Paint sets particles back by this same length, so motion and drawing must follow one clock.
    /// </summary>
    private float StepLength => Unscaled ? Time.UnscaledDelta : Time.Delta;

    /// <summary>
    /// Takes in the node itself, so other emitters on the same node are acted on too.
    /// </summary>
    private static void ApplyUnder(Node node, Action<ParticleEmitter> action)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is ParticleEmitter emitter)
            {
                action(emitter);
            }
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            ApplyUnder(node.Children[i], action);
        }
    }

    private void Apply(Action<ParticleEmitter> action, bool withChildren)
    {
        if (withChildren)
        {
            ApplyUnder(Node, action);
        }
        else
        {
            action(this);
        }
    }

    /// <summary>
    /// Restarts a round that is under way. The burst is only marked as due, and comes with the next
    /// Advance.
    /// </summary>
    private void Begin() => round = IsRunning ? new Round(0, 0, BurstDue: true, Prewarm) : null;

    private void Advance(float seconds)
    {
        if (seconds > 0 && IsPlaying)
        {
            // Moving comes first, so that the newborn keep age 0 and their birthplace until the
            // next step.
            Move(seconds);
            round = round is { } current ? Continue(current with { Time = current.Time + seconds }, seconds) : null;
        }
    }

    private Round? Continue(Round current, float seconds)
    {
        // At 20 a second and steps of 0.02, the debt runs 0.4, 0.8, 1.2: then one is born and 0.2
        // is carried on.
        var owed = current.Owed + Rate * seconds;
        Emit((int)owed + (current.BurstDue ? Burst : 0));
        current = current with { Owed = owed % 1, BurstDue = false };
        // Time past the end counts towards the next round, whose burst comes one step later.
        return current.Time < Duration ? current : Loop ? current with { Time = current.Time - Duration, BurstDue = true } : null;
    }

    private void Move(float seconds)
    {
        // In the node's own space its angle is taken off, so that the pull still points down once
        // the node's matrix has turned it.
        var down = WorldSpace ? -Vector2.UnitY * NodeScale : Maths.Direction(180 - Node.Angle).XY;
        // The exponential makes drag take the same share of speed however the time is cut into
        // steps.
        var (pull, kept) = (down * Gravity * seconds, MathF.Exp(-Drag * seconds));
        var all = CollectionsMarshal.AsSpan(particles);
        var living = 0;
        foreach (ref var particle in all)
        {
            // A lifetime of 2 and a step of 0.02 add 0.01. A lifetime of 0 adds infinity, which is
            // death at the first move.
            particle.Age += seconds / particle.Lifetime;
            particle.Velocity = particle.Velocity * kept + pull;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            if (particle.Age < 1)
            {
                // Closes the gaps in place: the write index never passes the one being read, so no
                // unread particle is lost.
                all[living++] = particle;
            }
        }

        CollectionsMarshal.SetCount(particles, living);
    }

    /// <summary>
    /// The draws come from one seeded sequence, so adding or reordering them changes the particles
    /// that follow. Colors must not be empty.
    /// </summary>
    private Particle NewParticle(ParticleChance chance)
    {
        // Direction 0 with a spread of 60 gives headings from -30 to 30.
        var heading = Direction + Spread * chance.In((-0.5f, 0.5f));
        var outward = Maths.Direction(heading).XY;
        var place = outward * chance.In(Radius) + Area * new Vector2(chance.In((-0.5f, 0.5f)), chance.In((-0.5f, 0.5f)));
        var space = WorldSpace ? Node.WorldMatrix : Matrix3x2.Identity;
        return new Particle
        {
            Position = Vector2.Transform(place, space),
            Velocity = Vector2.TransformNormal(outward * chance.In(Speed), space),
            Lifetime = chance.In(Lifetime),
            Size = chance.In(Size) * (WorldSpace ? NodeScale : 1),
            Angle = chance.In(Angle),
            Spin = chance.In(Spin),
            Color = Colors[chance.Below(Colors.Length)],
            Sprite = chance.Below(Sprites.Length),
        };
    }

    /// <summary>The round under way: its clock, and the fraction of a particle that the rate still owes.</summary>
    private readonly record struct Round(float Time, float Owed, bool BurstDue, bool NeedsWarming);

    private struct Particle
    {
        /// <summary>
        /// In the world or in the node's own space, as WorldSpace says; so is the velocity.
        /// </summary>
        public Vector2 Position;
        public Vector2 Velocity;

        /// <summary>From 0 at birth to 1 at death.</summary>
        public float Age;
        public float Lifetime;
        /// <summary>
        /// The width before SizeOverLife is applied.
        /// </summary>
        public float Size;
        public float Angle;
        public float Spin;
        public Color Color;
        public int Sprite;
    }
}
