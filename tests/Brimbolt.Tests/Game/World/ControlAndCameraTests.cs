/*
 * Checks touch input, the camera and the role showcase. The input tests put a GameHandlerEvent on
 * a bare stage, press simulated fingers and record what its callbacks receive; the others start a
 * whole game, send the events that a run sends and read the camera or the scene after a set time.
 * The steering state of GameHandlerEvent is static, so the input tests set isRocketStay themselves
 * before a finger goes down.
 */
namespace Brimbolt.Tests;

public sealed class ControlAndCameraTests
{
    /// <summary>
    /// A button takes the touch unless the touch ignores widgets, as a key press does. The picMask
    /// lets it through, and then only IsListen decides.
    /// </summary>
    [Theory]
    [InlineData("button", false, true, 0)]
    [InlineData("button", true, true, 1)]
    [InlineData("picMask", false, true, 1)]
    [InlineData("picMask", false, false, 0)]
    public void A_touch_down_is_a_shot_unless_a_control_takes_it(string under, bool isKey, bool listening, int shots)
    {
        using var easel = new Easel();
        new Node(under).With(new Widget { Size = new(200) }, new HitBox()).Enter(easel.Root);
        var taken = 0;
        Node.Spawn("input").Add(new GameHandlerEvent { IsListen = listening, m_onClickStart = _ => taken++ });
        easel.Stage.Input.TouchDown(0, Screen.Center, ignoresWidgets: isKey);
        // The finger stays down for ten steps, yet a touch may fire only once.
        easel.Stage.Step(10);
        Assert.Equal(shots, taken);
    }

    [Fact]
    public void Steering_builds_up_while_one_finger_is_held()
    {
        using var easel = new Easel();
        var steering = (Finger: Vector3.Zero, Speed: 0f);
        Node.Spawn("input").Add(new GameHandlerEvent { m_OnRocketDrag = (finger, speed) => steering = (finger, speed) });
        GameHandlerEvent.isRocketStay = true;
        easel.Stage.Input.TouchDown(0, Screen.Center + new Vector2(128, 0));
        easel.Stage.Run(1);
        // A finger 128 to the right of the centre reads as 1.
        Assert.Equal(1, steering.Finger.X, 0.001f);
        Assert.Equal(0.4f, steering.Speed, 0.01f);
        easel.Stage.Run(2);
        // Speed grows by 0.4 a second. Three seconds would make 1.2, but it is held at 1.
        Assert.Equal(1, steering.Speed);

        easel.Stage.Input.TouchDown(1, Screen.Center);
        easel.Stage.Step();
        // A second finger ends the steering at once, within a single step.
        Assert.Equal(0, GameHandlerEvent.rocketSliderSpeed);
    }

    [Fact]
    public void A_finger_put_down_while_input_was_off_steers_only_once_put_down_again()
    {
        using var easel = new Easel();
        var slides = new List<float>();
        var input = Node.Spawn("input").Add(new GameHandlerEvent { IsListen = false, m_OnRocketDrag = (_, speed) => slides.Add(speed) });
        GameHandlerEvent.isRocketStay = true;
        easel.Stage.Input.TouchDown(0, Screen.Center);
        easel.Stage.Step();
        input.IsListen = true;
        easel.Stage.Run(1);
        // A check over an empty list would pass, so this first makes sure that the callback was
        // called at all.
        Assert.NotEmpty(slides);
        Assert.All(slides, speed => Assert.Equal(0, speed));

        easel.Stage.Input.TouchUp(0, Screen.Center);
        // The step between up and down lets the input see the release before the new touch; only
        // that touch may build up speed.
        easel.Stage.Step();
        easel.Stage.Input.TouchDown(0, Screen.Center);
        easel.Stage.Run(1);
        Assert.Equal(0.4f, GameHandlerEvent.rocketSliderSpeed, 0.01f);
    }

    [Fact]
    public void The_camera_opens_on_the_launcher_stays_put_after_a_death_and_closes_in()
    {
        using var game = WorldFixture.Start();
        var run = WorldFixture.Load(MatchType.Level);
        var camera = Camera.Main!;
        game.Step();
        Assert.InRange(camera.Size, 1, 1.3f);
        game.Run(3);
        // At rest the camera is 2 above the first launcher.
        var resting = new Vector3(0, MapPieces.FirstCannonPosition.Y + 2, -10);
        Assert.Equal(5, camera.Size, 0.01f);
        Assert.True(Vector3.Distance(resting, camera.Node.Position) < 0.01f);

        run.ShowRespawn(PlayerType.DEATH);
        // This asks the camera to follow the player after the death. It may close in, but its
        // place must stay the same.
        Events.Send(QEventType.CC_REFRESH_CAMERATYPE, CameraType.LOOKPLAYER);
        game.Run(1.5f);
        Assert.InRange(camera.Size, 3, 4);
        Assert.True(Vector3.Distance(resting, camera.Node.Position) < 0.01f);
    }

    [Fact]
    public void The_tint_fades_evenly_out_of_the_dark_and_back_to_a_shade()
    {
        using var game = WorldFixture.Start();
        WorldFixture.Load(MatchType.Level);
        game.Step();
        var tint = Camera.Main!.Node.FindDeep("CameraBackGround")!.Require<Drawable>();
        game.Run(1);
        // The tint goes from 1 to 0 in two seconds, so half is left after one.
        Assert.Equal(0.5f, tint.Color.A, 0.03f);

        Events.Send(QEventType.CC_REFRESH_CAMERASIZETYPE, CameraSizeType.OVER);
        game.Run(1);
        // The way back starts from 0, not from the 0.5 just seen: half of 0.15 is 0.075, while a
        // start from 0.5 would give about 0.33.
        Assert.Equal(0.075f, tint.Color.A, 0.01f);
        game.Run(1.1f);
        // The run goes a little past the two seconds, to show that the shade stops at 0.15.
        Assert.Equal(0.15f, tint.Color.A, 0.001f);
    }

    [Fact]
    public void The_showcase_shows_the_selected_role_and_makes_way_for_the_run()
    {
        using var game = WorldFixture.Start();
        var showcase = WorldFixture.Load(MatchType.Infinite).selectScript!;
        Assert.Equal(1, Assert.Single(Scene.FindAll<RoleScript>()).m_id);
        Events.Send(EventNameList.Refresh_RoleSelectedID, 3);
        Assert.Equal(3, Assert.Single(Scene.FindAll<RoleScript>()).m_id);

        Events.Send(QEventType.CC_REFRESH_GAMETYPE, GameType.STARUP);
        // No step has run since the event, so the showcase must drop its role while handling it.
        Assert.Empty(Scene.FindAll<RoleScript>());
        Assert.Equal("Cannon3", Assert.Single(showcase.cannonList, holder => holder.IsAlive).Name);

        game.Step(2);
        Events.Send(QEventType.CC_REFRESH_PLAYERTYPE, PlayerType.EMISSION);
        // The first shot must land in the launcher at height 2 within a second.
        game.WaitFor(() => QPlayerController.instance!.IsInCannon(), seconds: 1);
        Assert.Equal(2, QPlayerController.instance!.GetCurrentCannonBase()!.Node.Position.Y);
    }
}
