/*
 * Checks contacts, sweeps and rays, partly with random cases and partly with small scenes. Thing
 * places a collider without a body and Flyer one with a body; both return an Ear, a component that
 * records what its node is told. A test moves nodes, steps the stage so that contacts are found
 * between the old and new places, and compares the records. Shapes are also tested directly, with
 * AssertSweepAgreesWithOverlaps holding each sweep against plain overlap tests.
 */
using CsCheck;

namespace Brimbolt.Tests;

public sealed class ContactTests
{
    [Fact]
    public void A_body_moving_a_unit_a_step_never_passes_a_thin_collider() =>
        Gen.Select(Gen.Int[0, 359], Gen.Int[-70, 70], Gen.Int[0, 99], Gen.Int[-50, 100], Gen.Int[0, 3000], Gen.Bool)
            .Sample((heading, tilt, phase, wallSpeed, height, round) =>
            {
                using var stage = new Stage();
                // The height of up to 3000 puts the scene far from the origin, where floats are
                // coarser.
                var (way, origin) = (Maths.Direction(heading), new Vector3(0, height, 0));
                var frame = Node.Spawn("frame").Turned(heading + tilt).Scaled(0.5f);
                // The wall starts 3 to 3.99 units ahead, and the phase shifts where within a step
                // the two meet. Half scale makes it 2 wide and 0.005 thick.
                frame.Position = origin + way * (3 + phase / 100f);
                new Node("wall").With(new BoxCollider(4, 0.01f)).Enter(frame);
                var body = Flyer(round ? new CircleCollider(0.02f) : new BoxCollider(0.04f, 0.04f), origin, heading);

                for (var i = 0; i < 12; i++)
                {
                    body.Node.Position += way;
                    // The wall comes towards the body by up to 1 a step or retreats by up to 0.5.
                    // The gap closes by at least 0.5 a step, so 12 steps cover 6 units and the two
                    // must cross.
                    frame.Position -= way * wallSpeed / 100f;
                    stage.Step();
                }

                Assert.Equal(["hit wall"], body.Heard);
            }, iter: 500, threads: 1);

    [Fact]
    public void Sweeps_agree_with_overlaps_sampled_along_the_way()
    {
        var point = Gen.Select(Gen.Int[-300, 300], Gen.Int[-300, 300], (x, y) => new Vector2(x, y) / 100);
        // Angles below 360 give a turned box and the rest a circle, roughly 28 in 100. For a
        // circle, a is the diameter, hence the division by 200.
        var shape = Gen.Select(point, Gen.Int[5, 200], Gen.Int[5, 200], Gen.Int[0, 500], (center, a, b, angle) =>
            angle < 360 ? TurnedBox(center, new Vector2(a, b) / 100, angle) : Shape.Circle(center, a / 200f));

        Gen.Select(shape, shape, point).Sample(AssertSweepAgreesWithOverlaps, iter: 3000);
    }

    [Fact]
    public void A_sweep_that_passes_within_touching_distance_touches()
    {
        // A thin box that comes 0.0001 near a circle about a third of the way along, and leaves again.
        var box = TurnedBox(new Vector2(-203, -50) / 100, new Vector2(13, 121) / 100, 75);

        AssertSweepAgreesWithOverlaps(box, Shape.Circle(new Vector2(-138, 8) / 100, 65 / 200f), new Vector2(-88, 192) / 100);
    }

    [Fact]
    public void Both_parties_hear_of_contacts_in_order_of_distance_and_only_on_entry()
    {
        using var stage = new Stage();
        // The farther thing is made first, so the order heard can't come from the order of
        // creation.
        var far = Thing("far", new BoxCollider(1, 0.1f), 0, 1.5f);
        Thing("near", new CircleCollider(0.1f) { IsTrigger = true }, 0, 0.8f);
        // This box begins at x 0.3 and the flyer reaches only to 0.2, so it is passed without
        // contact.
        Thing("aside", new BoxCollider(1, 1), 0.8f, 1);
        Thing("bodiless", new BoxCollider(1, 1), 0.9f, 1.2f);
        var body = Flyer(new BoxCollider(0.4f, 0.4f));

        // The depth of 7 shows that contacts ignore z. The move of 1.5 is still swept, unlike the
        // 2.1 in the test of long moves.
        body.Node.Position = new(0, 1.5f, 7);
        stage.Step(3);

        Assert.Equal(["entered near", "hit far"], body.Heard);
        // Both side boxes overlap this one, yet it hears only the flyer: two colliders without a
        // body don't meet.
        Assert.Equal(["hit flyer"], far.Heard);
    }

    [Fact]
    public void A_collider_switched_off_and_on_while_overlapping_enters_afresh()
    {
        using var stage = new Stage();
        var gas = Thing("gas", new BoxCollider(1, 1), 0, 0);
        var body = Flyer(new BoxCollider(0.4f, 0.4f));
        stage.Step(2);

        // No step runs between off and on, so the contact has to be forgotten by the switch
        // itself, not by a step that finds it gone.
        gas.Node.SetActive(false);
        gas.Node.SetActive(true);
        stage.Step(2);

        Assert.Equal(["hit gas", "hit gas"], body.Heard);
    }

    [Fact]
    public void A_long_move_is_a_placement_and_touches_only_where_it_ends()
    {
        using var stage = new Stage();
        Thing("passed", new BoxCollider(1, 0.1f), 0, 1);
        Thing("reached", new BoxCollider(1, 0.1f), 0, 2.1f);
        var body = Flyer(new BoxCollider(0.4f, 0.4f));

        // A sweep over these 2.1 units would hit "passed" at 1; only the end point is tested.
        body.Node.Position = new(0, 2.1f, 0);
        stage.Step();

        Assert.Equal(["hit reached"], body.Heard);
    }

    [Fact]
    public void An_arm_that_swings_over_a_body_within_a_step_hits_it()
    {
        using var stage = new Stage();
        // The body lies 1.6 along the arm's line, so at 15 degrees either way it is about 0.41
        // from the arm, well beyond touching. Neither pose overlaps, and only the swing between
        // them can find it.
        var arm = Thing("arm", new BoxCollider(4, 0.02f), 0, 0).Node.Turned(-15);
        var body = Flyer(new CircleCollider(0.1f), new(1.6f, 0, 0));
        stage.Step();
        Assert.Empty(body.Heard);

        arm.LocalAngle = 15;
        stage.Step();

        Assert.Equal(["hit arm"], body.Heard);
    }

    [Theory]
    [InlineData("switches the body off")]
    [InlineData("moves the body")]
    [InlineData("destroys the wall")]
    public void What_lies_behind_a_contact_is_not_met_when_its_listener(string reaction)
    {
        using var stage = new Stage();
        Thing("catch", new BoxCollider(1, 0.1f) { IsTrigger = true }, 0, 0.5f);
        var wall = Thing("wall", new BoxCollider(1, 0.1f), 0, 1);
        var body = Flyer(new BoxCollider(0.2f, 0.2f));
        // Each reaction runs inside the trigger's callback, while the wall is still ahead on the
        // same move. The contacts after it must be checked again against what the listener has
        // changed.
        body.React = reaction switch
        {
            "switches the body off" => () => body.Node.Require<Collider>().Enabled = false,
            "moves the body" => () => body.Node.Position = new(0, 0.5f, 0),
            _ => wall.Node.Destroy,
        };

        body.Node.Position = new(0, 1.3f, 0);
        // The second step would reveal a hit that was only put off.
        stage.Step(2);

        Assert.Equal(["entered catch"], body.Heard);
    }

    [Fact]
    public void A_falling_body_gathers_speed_in_game_time()
    {
        using var stage = new Stage();
        var body = Flyer(new CircleCollider(0.2f));
        body.Node.Require<Body>().UsesGravity = true;
        Time.Scale = 0.5f;

        stage.Run(2);

        // Two seconds at half scale are one second of game time, and a fall of one second covers
        // half of gravity. The tolerance allows for motion in whole steps.
        Assert.Equal(-Body.Gravity / 2, body.Node.Position.Y, 0.1f);
    }

    [Fact]
    public void Rays_find_faces_and_triggers_and_skip_what_holds_their_origin()
    {
        using var stage = new Stage();
        Thing("own", new BoxCollider(1, 1), 0, 0);
        Thing("star", new CircleCollider(0.25f) { IsTrigger = true }, 0, 9).Node.Scaled(2);
        Thing("off", new BoxCollider(1, 1) { Enabled = false }, 0, 2);
        var mirror = Thing("mirror", new BoxCollider(4, 0.5f), 7, 7).Node;
        // The mirror is moved after it entered and no step follows, so queries have to see the
        // node's present place.
        mirror.At(0, 5).Turned(30);
        List<RayHit> hits = [];

        Assert.True(Physics.Raycast(new(0, 0, -3), Vector3.UnitY, 100, out var hit));
        Physics.RaycastAll(default, Vector3.UnitY, 100, hits);

        // The face is 0.25 from the centre, and a tilt of 30 degrees lengthens that along the ray
        // to about 0.289, so the ray meets it at y 4.711. The point keeps the ray's own z.
        Assert.Equal(0, Vector3.Distance(hit.Point, new(0, 5 - 0.25f / float.CosPi(30f / 180), -3)), 0.001f);
        Assert.Equal(0, Vector3.Distance(hit.Normal, -mirror.Up), 0.001f);
        // The star was made before the mirror, so the list is ordered by distance. "own" holds the
        // origin and "off" is disabled, so neither appears.
        Assert.Equal(["mirror", "star"], hits.Select(each => each.Node.Name));
        // Scaling doubles the radius to 0.5, so the near edge of the star at 9 is at 8.5.
        Assert.Equal(8.5f, hits[1].Distance, 0.001f);
        // A ray that starts on a face doesn't hit that face again.
        Assert.True(Physics.Raycast(hit.Point, Vector3.UnitY, 100, out var next) && next.Node.Name == "star");
        Assert.False(Physics.Raycast(default, Vector3.UnitY, 4, out _));
    }

    [Fact]
    public void Steps_and_queries_among_hundreds_of_colliders_allocate_nothing()
    {
        using var stage = new Stage();
        for (var i = 0; i < 300; i++)
        {
            // Three columns stand at x -1, 0 and 1. The middle one has a collider every whole unit
            // and the outer ones don't reach the ray.
            new Node().At(i % 3 - 1, i / 3f).With(i % 2 == 0 ? new BoxCollider(0.5f, 0.5f) : new CircleCollider(0.3f)).Enter();
        }

        var body = new Node().With(new Body { Velocity = new(0, 20) }, new BoxCollider(0.4f, 0.4f)).Enter();
        var hits = new List<RayHit>(300);
        void Fly()
        {
            // Going back to the start makes each pass cover the same colliders.
            body.Position = Vector3.Zero;
            for (var i = 0; i < 100; i++)
            {
                stage.Runtime.Step();
                Physics.RaycastAll(body.Position, Vector3.UnitY, 10, hits);
            }
        }

        // One unmeasured pass lets buffers grow to the size they need.
        Fly();

        Assert.Equal(0, Garbage.OfEach(Fly));
        // A ray of 10 units meets 10 or 11 colliders. More would mean that the hits of earlier
        // calls had stayed in the list.
        Assert.InRange(hits.Count, 10, 11);
    }

    /// <summary>
    /// Compares a sweep with 101 overlap tests along the same way. Up to just before the reported
    /// contact there must be no overlap: for a contact at 0.4, the samples up to about 0.38 must be
    /// clear. With no contact, clearUntil is 1 and the samples before the end must be clear.
    /// </summary>
    private static void AssertSweepAgreesWithOverlaps(Shape mover, Shape other, Vector2 move)
    {
        Shape At(float fraction) => mover with { Center = mover.Center + move * fraction };
        var first = mover.Sweep(move, other)?.Fraction;
        var clearUntil = first - 0.01f ?? 1;

        Assert.DoesNotContain(Enumerable.Range(0, 101), i => i / 100f < clearUntil && At(i / 100f).Overlaps(other));
        if (first is { } fraction)
        {
            // At the contact the shapes may only just touch, which an overlap test can miss, so
            // the mover is grown by 5 percent about its centre first.
            var swollen = At(fraction).Transformed(Matrix3x2.CreateScale(1.05f, At(fraction).Center));
            Assert.True(swollen.Overlaps(other));
        }
    }

    /// <summary>
    /// The box is turned at the origin and then moved. The other order would swing it around the
    /// origin, away from the centre asked for.
    /// </summary>
    private static Shape TurnedBox(Vector2 center, Vector2 size, float angle) => Shape.Box(default, size)
        .Transformed(Matrix3x2.CreateRotation(float.DegreesToRadians(angle)) * Matrix3x2.CreateTranslation(center));

    private static Ear Thing(string name, Collider collider, float x, float y) =>
        new Node(name).At(x, y).With(collider, new Ear()).Enter().Require<Ear>();

    /// <summary>
    /// The z of the position is not used.
    /// </summary>
    private static Ear Flyer(Collider collider, Vector3 at = default, float heading = 0) =>
        new Node("flyer").At(at.X, at.Y).Turned(heading).With(collider, new Body(), new Ear()).Enter().Require<Ear>();

    /// <summary>
    /// Records the contacts reported to its node, in order. React runs only for triggers, after the
    /// entry is recorded, so a test can change the scene in the middle of a step.
    /// </summary>
    private sealed class Ear : Component, IContactListener
    {
        public List<string> Heard { get; } = [];

        public Action? React { get; set; }

        public void OnTriggerEntered(Collider other)
        {
            Heard.Add($"entered {other.Node.Name}");
            React?.Invoke();
        }

        public void OnCollided(Collision collision) => Heard.Add($"hit {collision.Node.Name}");
    }
}
