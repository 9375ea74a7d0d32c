/*
 * Covers the way from launch to the running game and the loaders and pools that feed it. The
 * start-up tests drive a whole headless game, step by step, through its loading screens and out of
 * the game state again. The others need only a bare stage with resources held in memory, where a
 * step delivers pending loads and a run lets timers expire.
 */
namespace Brimbolt.Tests;

public sealed class LoadingTests
{
    /// <summary>
    /// Each read makes a new source. The template is keyed by the full effect path, while the tests
    /// ask the pool for the bare name "spark".
    /// </summary>
    private static TemplateSource Spark => new(new Template(CommonDefine.ResourcesPath_Effect + "spark", () => new Node()));

    [Fact]
    public void Start_up_counts_through_both_scenes_into_the_game_state()
    {
        using var game = HeadlessGame.Launch();
        List<int> shown = [];
        game.Step();
        // The label is looked up again on each pass below, because the two scenes do not share one
        // and a kept reference could go stale.
        var figure = game.Find("lblProgress").Require<Label>();
        while (QModuleManager.GetGameController is null)
        {
            figure = game.Find("lblProgress").Require<Label>();
            shown.Add(Invariant.ParseInt(figure.Text.TrimEnd('%')));
            game.Step();
        }

        Assert.Equal(136, StartupResources.All.Count());
        // The loop ends on the step that creates the controller, so the figure is the last label
        // found before it, read after that step.
        Assert.Equal((0, "100%"), (shown[0], figure.Text));
        // Sorting must change nothing: the percentage may stand still but must not fall, even
        // where one scene hands over to the next.
        Assert.Equal(shown.Order(), shown);
        Assert.False(game.Shows("lblProgress"));
        Assert.True(Views.IsOpen(ViewNames.WarningViewModule));
        Assert.True(LocalTime.HaveLocal);
    }

    /// <summary>
    /// A stored language beats the system's for both the text and the logo. Turkish falls back on
    /// English. Traditional Chinese comes with the china logo when the system asks for it, but with
    /// the english one when it was stored.
    /// </summary>
    [Theory]
    [InlineData("zh-CN", null, "china", LanguageType.CHINESE)]
    [InlineData("zh-TW", null, "china", LanguageType.TRADITIONALCHINESE)]
    [InlineData("tr", null, "english", LanguageType.ENGLISH)]
    [InlineData("zh-CN", LanguageType.TRADITIONALCHINESE, "english", LanguageType.TRADITIONALCHINESE)]
    [InlineData("de", LanguageType.CHINESE, "china", LanguageType.CHINESE)]
    public void The_system_language_counts_until_one_is_stored(
        string system, LanguageType? stored, string logo, LanguageType chosen)
    {
        var save = stored is { } language ? Saves.Empty.WithLanguage(language) : Saves.Empty;
        using var game = HeadlessGame.Launch(save, new() { SystemLanguage = system });
        string[] logos = ["china", "english"];

        game.Step();
        Assert.Equal([logo], logos.Where(game.Shows));
        game.WaitFor(() => game.Shows("Loading"));
        // The logo is checked again here because the loading screen must agree with the first one.
        Assert.Equal([logo], logos.Where(game.Shows));
        Assert.Equal(chosen, Data.Language.CurrentLanguage);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_debug_keys_give_a_jump_and_open_a_box(bool debugKeys)
    {
        var options = new HeadlessOptions();
        using var game = HeadlessGame.Start(
            Saves.ClearedUpTo(1), options with { Settings = options.Settings with { DebugKeys = debugKeys } });
        Data.Box.showBoxID = 1;
        var heard = 0;
        Events.On(QEventType.CC_REFRESH_PLAYERTYPE, new Listener(_ => heard++));

        game.Press(Key.C);
        game.Press(Key.B);

        // Only whether the event came matters, so the count may be more than one.
        Assert.Equal(debugKeys, heard > 0);
        Assert.Equal(debugKeys, Views.IsOpen(ViewNames.OPENBOX_VIEW));
    }

    [Fact]
    public void Leaving_the_game_state_takes_the_run_off_both_buses()
    {
        using var game = HeadlessGame.Start();
        var state = QModuleManager.GetGameState!;

        state.StateMachineExit();

        Assert.Null(QModuleManager.GetGameController);
        Assert.DoesNotContain(state, QEntity<QEventManager>.GetEntity().GetByKey(QEventType.CC_REFRESH_GAMETYPE)!);
        // A false result means that no handler is left for the event on the second bus.
        Assert.False(EventDispatcher.Instance.InvokeEvent(RSEventType.eTriggerEvent, EventNameList.On_CreateLevelMap, null));
    }

    [Fact]
    public void A_load_calls_back_later_or_at_once_from_the_cache_unless_it_is_dropped()
    {
        using var stage = new Stage(new MemorySource { ["kept"] = new TextAsset("a"), ["dropped"] = new TextAsset("b") });
        List<string> arrived = [];
        QLoadManager.LoadAsync<TextAsset>("dropped", Note);
        // Drops the load that is still pending, so "dropped" must not show up in the list even
        // after the step.
        QLoadManager.UnLoadAsync();
        QLoadManager.LoadAsync<TextAsset>("kept", Note);
        QLoadManager.LoadAsync<TextAsset>("missing", Note);
        Assert.Empty(arrived);

        stage.Step();
        // No step follows, so this answer must come within the call. The cache holds a text asset
        // under this name, not a sound, so the callback gets null: "kept False".
        QLoadManager.LoadAsync<SoundClip>("kept", Note);

        Assert.Equal(["kept True", "missing False", "kept False"], arrived);

        void Note(string path, object? resource) => arrived.Add($"{path} {resource is not null}");
    }

    [Fact]
    public void An_image_file_loads_as_a_texture()
    {
        using var easel = new Easel();
        easel.World.ClearColor = Easel.Green;
        // The picture is taken while the world is still green. The background then turns red, so
        // green on the screen can only come from the loaded texture.
        var files = new MemorySource { ["photo"] = new TextAsset(Screenshot.Png(90)), ["words"] = new TextAsset("no picture") };
        easel.Stage.Runtime.Resources.Override(files);
        easel.World.ClearColor = Easel.Red;

        Easel.Put(new TextureView { MainTexture = QLoadManager.LoadTextureByBytes("photo"), Size = new(200) }, easel.Root);

        Easel.Expect(Easel.Green);
        Assert.Null(QLoadManager.LoadTextureByBytes("words"));
    }

    [Fact]
    public void A_pool_reuses_the_oldest_of_what_it_handed_out()
    {
        using var stage = new Stage(Spark);
        var pool = Node.Spawn("pool").Add<PoolEffect>();
        var (first, second) = (pool.DoSpawn("spark", null)!.Scaled(3), pool.DoSpawn("spark", null)!);

        pool.DoDeSpawn(first);
        // The second return must not count. If it did, the pool would hold the first node twice
        // and hand it out for both of the requests below.
        pool.DoDeSpawn(first);
        pool.DoDeSpawn(second);
        // This node has the right name but did not come from the pool, so it must not be handed
        // out later.
        pool.DoDeSpawn(Node.Spawn("spark"));

        Assert.False(first.ActiveSelf);
        Assert.Equal([first, second], new[] { pool.DoSpawn("spark", null), pool.DoSpawn("spark", null) });
        // The node went back at three times its size, so the pool has to reset the scale on reuse.
        Assert.Equal((true, Vector3.One), (first.ActiveInHierarchy, first.LocalScale));
        Assert.Null(pool.DoSpawn("nothing", null));
    }

    [Fact]
    public void An_old_timer_does_not_take_back_an_effect_that_is_in_use_again()
    {
        using var stage = new Stage(Spark);
        var pool = Node.Spawn("pool").Add<PoolEffect>();
        // The effect goes back at once, while its one-second timer would still have time to run.
        pool.DoDeSpawn(pool.DoSpawnNew("spark", null, 1));

        var reused = pool.DoSpawnNew("spark", null, 3)!;

        // Two seconds are past the first timer's end but short of the second's three. The next run
        // reaches 3.1 seconds, when the effect's own timer has taken it back.
        stage.Run(2);
        Assert.True(reused.ActiveSelf);
        stage.Run(1.1f);
        Assert.False(reused.ActiveSelf);
    }
}
