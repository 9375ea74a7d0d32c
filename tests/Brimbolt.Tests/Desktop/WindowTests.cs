/*
 * Checks the window's side of the game: how display frames become game steps, and how mouse and
 * key events become touches. StepPacer is tested alone with made-up frame times. Controls is fed
 * hand-built SDL events, and the touches are read from Input after a step.
 */
using SDL;

namespace Brimbolt.Tests;

public sealed class WindowTests
{
    /// <summary>
    /// The 720 by 1280 picture is shown at half size, 360 wide, with a bar of 320 on either side.
    /// </summary>
    private static readonly Letterbox Wide = new(new(1000, 640));

    [Theory]
    [InlineData(30)]
    [InlineData(59.94f)]
    [InlineData(60)]
    [InlineData(75)]
    [InlineData(144)]
    public void Every_display_gets_sixty_steps_a_second_and_a_stall_is_not_made_up(float rate)
    {
        var pacer = new StepPacer();
        // This is 100 seconds of frames, which should give 6000 steps at any rate.
        var frames = (int)MathF.Round(rate * 100);

        var steps = Enumerable.Range(0, frames).Select(frame => pacer.Advance(Jittered(frame), rate)).ToList();

        Assert.InRange(steps.Sum(), 5999, 6001);
        // At 59.94 Hz, 5994 frames have to carry 6000 steps, so 6 frames take two; 7 leaves room
        // for one more.
        Assert.True(Math.Abs(rate - 60) > 1 || steps.Count(taken => taken != 1) <= 7, "A display at 60 Hz stutters.");
        // Three seconds would be 180 steps, but a frame takes 5 at most here, and the zero that
        // follows shows that the rest is dropped.
        Assert.Equal(5, pacer.Advance(TimeSpan.FromSeconds(3), rate));
        Assert.Equal(0, pacer.Advance(TimeSpan.Zero, rate));

        // Long and short frames alternate around the true length, at 60 Hz 20 ms and 13.3 ms, so
        // the average rate stays exact.
        TimeSpan Jittered(int frame) => TimeSpan.FromSeconds((frame % 2 == 0 ? 1.2 : 0.8) / rate);
    }

    [Theory]
    [InlineData(410, 160, 180, 960, false)]
    [InlineData(900, 480, 720, 320, true)]
    public void A_click_lands_on_the_picture_and_one_on_a_bar_hits_no_widget(
        float x, float y, float screenX, float screenY, bool ignoresWidgets)
    {
        using var game = HeadlessGame.Start();

        new Controls(game.Host).Take(Click(x, y, milliseconds: 0), Wide);
        game.Step();

        // Screen y runs upwards: (410 - 320) * 2 = 180 and (640 - 160) * 2 = 960. The click at 900
        // would land at 1160 and is held to the edge at 720.
        Assert.Equal(
            (new Vector2(screenX, screenY), ignoresWidgets), (Input.Touches[0].Position, Input.Touches[0].IgnoresWidgets));
    }

    [Fact]
    public void The_click_that_returns_is_no_tap_and_leaving_lifts_a_held_key()
    {
        using var game = HeadlessGame.Start();
        var controls = new Controls(game.Host);
        controls.Take(Press(SDL_Keycode.SDLK_LEFT), Wide);
        game.Step(3);
        Assert.True(Input.Touches is [{ Position.X: < 360, IgnoresWidgets: true, IsLifted: false }]);

        game.Pause(TimeSpan.FromSeconds(1));
        // Clicks are judged by their distance from this moment: 20 ms is still part of returning,
        // 400 ms is a tap.
        controls.NoteReturn(timestamp: 0);
        controls.Take(Click(500, 300, milliseconds: 20), Wide);
        game.Step();
        Assert.True(Input.Touches.IsEmpty);

        controls.Take(Click(500, 300, milliseconds: 400), Wide);
        game.Step();
        Assert.Equal(1, Input.Touches.Length);
    }

    /// <summary>
    /// SDL stamps its events in nanoseconds, hence the factor of a million.
    /// </summary>
    private static SDL_Event Click(float x, float y, ulong milliseconds) => new()
    {
        button = new()
        {
            type = SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN,
            button = 1,
            x = x,
            y = y,
            timestamp = milliseconds * 1_000_000,
        },
    };

    private static SDL_Event Press(SDL_Keycode key) =>
        new() { key = new() { type = SDL_EventType.SDL_EVENT_KEY_DOWN, key = key } };
}
