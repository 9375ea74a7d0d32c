/*
 * Checks what a player sees of a reward: flying icons, a rising gain, an opened box and filmed
 * roles. Each test starts a headless game from a save, calls the ViewTools methods concerned and
 * inspects the spawned nodes or the star count. A burst of icons ends by itself, so its test has
 * to watch it while it lives.
 */
namespace Brimbolt.Tests;

public sealed class RewardEffectTests
{
    [Theory]
    [InlineData(FlyEffType.Star, FlyEffNumType.Small, "icon_star")]
    [InlineData(FlyEffType.Diamon, FlyEffNumType.Large, "icon_diamond")]
    public void Every_icon_of_a_burst_reaches_the_counter_and_nothing_stays_behind(
        FlyEffType kind, FlyEffNumType size, string sprite)
    {
        using var game = HeadlessGame.Start(Saves.ClearedUpTo(3));
        var counter = new Vector3(-0.4f, 0.9f, 0);
        ViewTools.CreateFlyEffect(default, counter, kind, size);
        var burst = Assert.Single(Scene.FindAll<CloneAndFlyEffect>()).Node;
        HashSet<Image> arrived = [];

        game.WaitFor(seconds: 3, condition: () =>
        {
            // Each poll collects the icons within 0.1 of the counter, because none can be
            // inspected once the burst is gone; the set counts an icon once however long it stays
            // there.
            arrived.UnionWith(burst.GetAllInChildren<Image>().Where(icon => (icon.Node.Position - counter).Length() < 0.1f));
            return !burst.IsAlive;
        });

        // The numeric value of the size is itself the number of icons.
        Assert.Equal(Enumerable.Repeat(sprite, (int)size), arrived.Select(icon => icon.SpriteName));
    }

    [Fact]
    public void A_gain_rises_from_its_point_with_its_amount_and_icon()
    {
        // JinBi is the second clip, and the label and image hold placeholders, so the values
        // asserted below have to come from the call.
        var gain = new Node().With(new Animator(new AnimationClip("rest", 1), new AnimationClip("JinBi", 1)))
            .Holding(new Node().With(new Label("", 20, 0, 0)), new Node().With(new Image("white")));
        var effects = new MemorySource { [CommonDefine.ResourcesPath_Effect + "Gain"] = gain };
        using var game = HeadlessGame.Start(Saves.ClearedUpTo(3), new() { Overrides = [effects] });
        var point = Node.Spawn("point").At(3, 4);
        List<Node> spawned = [];

        ViewTools.SpawnStarEffectSpriteName("Gain", "+5", point, "icon_key", spawned.Add);

        var effect = Assert.Single(spawned);
        Assert.Equal((point.Position, "JinBi"), (effect.Position, effect.Require<Animator>().State));
        Assert.Equal("[10BF53FF]+5", effect.GetInChildren<Label>()!.Text);
        Assert.Equal("icon_key", effect.GetInChildren<Image>()!.SpriteName);
    }

    [Fact]
    public void A_box_that_is_granted_beforehand_is_not_granted_again_when_it_is_shown()
    {
        using var game = HeadlessGame.Start(Saves.ClearedUpTo(3));
        ViewTools.SaveBoxData(3);
        // Read after the grant, so that a second grant would show in the last comparison.
        var stars = Data.Game.StarCount;
        Assert.InRange(stars, Q_Box_Sheet1.ById(3)!.starMin, Q_Box_Sheet1.ById(3)!.starMax);

        ViewTools.OpenBoxView(isSaveData: false, 3);
        game.Run(2);

        Assert.Equal((true, stars), (Views.IsOpen(ViewNames.OPENBOX_VIEW), Data.Game.StarCount));
    }

    [Fact]
    public void Filmed_roles_stand_apart_each_with_its_own_picture()
    {
        using var game = HeadlessGame.Start(Saves.ClearedUpTo(3));
        var (left, right) = (Node.Spawn("left").Add<TextureView>(), Node.Spawn("right").Add<TextureView>());

        var (role, mascot) = (ViewTools.ShowSkin(4, left)!, ViewTools.ShowSkin13(4, right)!);

        // Both calls take their places from one sequence, each figure 10 further along in depth
        // than the one before.
        Assert.Equal((new(0, -50, 10), new(0, -50, 20)), (role.Position, mascot.Position));
        // A view has to hold the very texture that its own figure's camera draws into, which a
        // mere type check would not prove.
        Assert.All([(role, left), (mascot, right)], shown =>
            Assert.Same(Assert.IsType<RenderTexture>(shown.Item2.MainTexture), shown.Item1.GetInChildren<Camera>()!.Target));
    }
}
