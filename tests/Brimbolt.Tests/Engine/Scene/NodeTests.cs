/*
 * Covers the life of nodes: placement under parents, cloning, templates, scene changes and the
 * state that belongs to one runtime. Each test builds a small tree on a stage of its own. Links is
 * a component with references, handlers and a transient field for the cloning test, and AssertNear
 * compares vectors with room for rounding.
 */
namespace Brimbolt.Tests;

public sealed class NodeTests
{
    [Fact]
    public void World_placement_follows_turned_and_scaled_parents_and_survives_reparenting()
    {
        using var stage = new Stage();
        var parent = new Node().At(10, 0, 1).Turned(90).Scaled(2).Holding(new Node().At(1, 0, 2).Out(out var child)).Enter();
        // The child's offset of 1 is turned by 90 degrees to point up and doubled, which gives
        // (10, 2). Its z of 2 is only added to the parent's 1, as scale leaves z alone.
        AssertNear(new(10, 2, 3), child.Position);
        AssertNear(new(-1, 0, 0), child.Up);

        parent.LocalPosition = new(20, 0, 1);
        child.SetParent(new Node().At(-3, 5).Turned(-30).Scaled(0.5f).Enter());

        // Moving the parent carried the child to x = 20; the new parent's place, turn and scale
        // must not change where the child is in the world.
        AssertNear(new(20, 2, 3), child.Position);
        AssertNear(new(2, 2, 1), child.WorldScale);
        Assert.Equal(90, child.Angle, 0.001f);
        AssertNear(new(4, 5, 6), child.ToLocal(child.ToWorld(new(4, 5, 6))));
    }

    [Fact]
    public void A_clone_points_at_its_own_parts_and_shares_what_lies_outside()
    {
        using var stage = new Stage();
        var outside = Node.Spawn("outside");
        var original = Node.Spawn("original");
        var inner = Node.Spawn("inner", original);
        var links = original.Add(new Links { Nodes = [inner, outside], Cache = "stale" });
        // One handler is bound to the component itself, the other reaches the inner node through a
        // captured variable. The clone has to redirect both, or calling its handlers would count
        // on and rename the original.
        links.Handlers = links.Count;
        links.Handlers += () => inner.Name = "renamed";

        var copy = original.Instantiate().Require<Links>();
        copy.Handlers!();

        Assert.Equal([copy.Node.Children[0], outside], copy.Nodes);
        Assert.Equal((0, "inner"), (links.Calls, inner.Name));
        // The transient field isn't copied, so the clone has the value from its initializer
        // instead of "stale".
        Assert.Equal((1, "renamed", "fresh"), (copy.Calls, copy.Nodes[0].Name, copy.Cache));
    }

    [Fact]
    public void A_template_is_dormant_until_it_is_instantiated()
    {
        List<string> journal = [];
        using var stage = new Stage(new TemplateSource(new Template("Things/lamp", () => new Node().With(new Probe(journal)))));

        var request = Resources.LoadAsync<Probe>("Things/lamp");
        Assert.False(request.IsDone);
        stage.Step();
        // Loading builds the template without running hooks; only the instance made below is
        // created and enabled.
        Assert.Empty(journal);
        request.Asset!.Instantiate();

        Assert.Equal(["lamp create", "lamp enable"], journal);
        // The path exists but holds no text, so asking with the wrong type gives null.
        Assert.Null(Resources.Load<TextAsset>("Things/lamp"));
    }

    [Fact]
    public void A_scene_load_keeps_only_what_was_marked()
    {
        using var stage = new Stage(new RuntimeOptions { Scenes = [() => [new("kept"), new("dropped")], () => [new("next")]] });
        stage.Step();
        Scene.Find("kept")!.KeepAcrossScenes();

        var load = Scene.LoadAsync(1);
        stage.Step(5);

        Assert.True(load.IsDone);
        Assert.Equal(["kept", "next"], Scene.Roots.Select(root => root.Name));
    }

    [Fact]
    public void Each_runtime_has_its_own_slots_and_the_same_seed_gives_the_same_draws()
    {
        var slot = new Slot<int>(7);

        // The first round returns 7 and leaves 8 in its slot. The second must read 7 again, as its
        // new runtime starts from the default, and the equal seed makes the random draw repeat.
        Assert.Equal(Play(), Play());

        (int, int) Play()
        {
            using var stage = new Stage(new RuntimeOptions { Seed = 3 });
            return (slot.Value++, Rng.Range(0, 1_000_000));
        }
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.001f, $"Expected {expected}, got {actual}");

    private sealed class Links : Component
    {
        public List<Node> Nodes = [];
        public Action? Handlers;
        public int Calls;

        /// <summary>
        /// Marks the field as one a clone must not take over.
        /// </summary>
        [Transient]
        public string Cache = "fresh";

        public void Count() => Calls++;
    }
}
