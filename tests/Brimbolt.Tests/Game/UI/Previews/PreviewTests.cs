/*
 * Checks the previews that film box and role models into textures. The box tests ask a preview for
 * models by name and inspect which one is active, which clip plays and which effects run. The role
 * test puts the texture on a view and reads the colour on screen after each game-type event.
 */
using static Brimbolt.Tests.Easel;

namespace Brimbolt.Tests;

public sealed class PreviewTests
{
    [Fact]
    public void Box_previews_stand_apart_and_keep_the_models_they_have_shown()
    {
        using var stage = new Stage(GameSetup.Templates);
        var (first, second) = (Camera_RenderTex.LoadRenderTex(null), Camera_RenderTex.LoadRenderTex(null));
        // Each new preview stands 1000 further along, away from the models of the one before.
        Assert.Equal((-1000f, -2000f), (first.Node.Position.X, second.Node.Position.X));

        var wooden = first.LoadBox(Camera_RenderTex.boxPath, "box_1")!;
        var silver = first.LoadBox(Camera_RenderTex.boxPath, "box_2")!;
        Assert.False(wooden.ActiveSelf);
        // Asking again must bring back the hidden node instead of building another, and it hides
        // box_2 in turn.
        Assert.Same(wooden, first.LoadBox(Camera_RenderTex.boxPath, "box_1"));
        Assert.Equal((true, false, "Ilde"), (wooden.ActiveSelf, silver.ActiveSelf, first.AR!.State));
    }

    [Fact]
    public void A_box_without_a_model_is_logged_and_its_screen_goes_on_with_an_empty_preview()
    {
        using var game = HeadlessGame.Start(Saves.ClearedUpTo(3));

        ViewTools.OpenLevelBoxView([new BoxReward(1, 5)], "box_gone", isSaveData: false);

        Assert.Contains("box_gone", Assert.Single(game.Log.TakeErrors()));
        // The logged error alone proves little; two more seconds show that the screen keeps
        // running without its model.
        game.Run(2);
        Assert.True(Views.IsOpen(ViewNames.OPENBOX_VIEW));
        Assert.Equal("0", game.Read("UIOpenBoxUIView/NumLabel"));
    }

    [Theory]
    [InlineData(BoxAnimType.Ilde, false, false, false)]
    [InlineData(BoxAnimType.Bron, false, false, false)]
    [InlineData(BoxAnimType.Open, false, true, false)]
    [InlineData(BoxAnimType.Open2, false, true, true)]
    [InlineData(BoxAnimType.Open3, true, false, false)]
    [InlineData(BoxAnimType.Opening, false, false, false)]
    [InlineData(BoxAnimType.Bron1, false, false, false)]
    public void Each_clip_of_a_box_plays_with_its_effects(BoxAnimType clip, bool ready, bool open, bool burst)
    {
        using var stage = new Stage(GameSetup.Templates);
        var preview = Camera_RenderTex.LoadRenderTex(null);
        var box = preview.LoadBox(Camera_RenderTex.boxPath, "box_3")!;
        // The first two effects start opposite to the expected state, so a clip that left them
        // alone would fail.
        preview.SetEffectState(!ready, !open, false);
        preview.PlayAnim(clip);
        stage.Run(0.2f);
        // Clip names and enum names have to match, spelling included.
        Assert.Equal(clip.ToString(), preview.AR!.State);
        Assert.Equal((ready, open), (box.Find("baoxiang1")!.ActiveSelf, box.Find("baoxiang2")!.ActiveSelf));
        Assert.Equal(burst, box.Find("baoxiang3")!.Require<ParticleEmitter>().Count > 0);
    }

    [Fact]
    public void A_role_preview_shows_its_model_until_a_run_starts()
    {
        using var easel = new Easel();
        var model = new Node().At(0, -10000).With(new CameraRenderPic(), Block(Red))
            .Holding(new Node("Camera").With(new Camera { Size = 1 })).Enter();
        var (preview, view) = (model.Require<CameraRenderPic>(), Put(new TextureView { Size = new(200) }, easel.Root));
        preview.SetTexture(view);
        var earlier = (RenderTexture)view.MainTexture!;
        preview.SetTexture(view);
        // The second call gives the view a new texture and has to release the one before.
        Assert.False(earlier.IsAlive);

        // A game type other than STARUP must leave the picture as it is; STARUP itself turns it
        // black.
        EventDispatcher.Instance.InvokeTrigger(EventNameList.OnRefreshGameType, GameType.STARUP + 1);
        Expect(Red);
        EventDispatcher.Instance.InvokeTrigger(EventNameList.OnRefreshGameType, GameType.STARUP);
        Expect(Color.Black);
    }
}
