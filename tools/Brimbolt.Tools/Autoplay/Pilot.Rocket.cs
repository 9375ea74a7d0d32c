/*
 * Steers a rocket ride by simulating it before touching the screen. Steer asks Survives whether
 * the straight ride passes, and if not tries holds of each length on both sides. It then plays one
 * of the passing holds as a touch and waits for the ride to end. Survives only calculates, with a
 * Scout to tell what kills, so trying many holds leaves the game as it was.
 */
namespace Brimbolt.Tools;

// A ride is steered with one hold of a finger, to the left or to the right.
public sealed partial class Pilot
{
    private const int LongestHold = 45;
    private const int LongestRide = 100;

    /// <summary>The rocket keeps to the middle 70 % of the view.</summary>
    private const float SlideLimit = 5.625f * 0.35f;

    private void Steer(QPlayerController role)
    {
        var scout = new Scout(role);
        // Side 0 with hold 0 is the ride without a touch, and if it passes no finger goes down.
        if (!hand.Hasty && !Survives(scout, role.Node.Position.XY, side: 0, hold: 0))
        {
            // The holds that pass, on the side where there are most.
            var (side, holds) = new[] { -1, 1 }
                .Select(side => (Side: side, Holds: Enumerable.Range(1, LongestHold)
                    .Where(hold => Survives(scout, role.Node.Position.XY, side, hold)).ToList()))
                .MaxBy(each => each.Holds.Count);
            Complain(holds.Count == 0, "no hold steers the rocket through");
            NoteWindow(holds.Count);

            var finger = Screen.Center + new Vector2(side * Screen.Width / 4, 0);
            game.Runtime.Input.TouchDown(0, finger, ignoresWidgets: true);
            // The middle passing hold leaves room for slips either way: of holds 10 to 20 it takes
            // 15. If none passes, the longest is held.
            game.Step((holds.Count > 0 ? holds[holds.Count / 2] : LongestHold) + Slip());
            game.Runtime.Input.TouchUp(0, finger);
        }

        game.RunUntil(() => !GameHandlerEvent.isRocketStay || IsOver, 5);
    }

    private static bool Survives(Scout scout, Vector2 position, int side, int hold)
    {
        var exit = Scene.FindAll<RocketItem>().Select(pad => pad.Node.Position.Y)
            .Where(y => y > position.Y + 2).DefaultIfEmpty().Min();
        var (speed, slide) = (GameDefine.RocketStartSpeed, 0f);
        for (var step = 1; step < LongestRide && position.Y < exit; step++)
        {
            speed = Math.Min(speed + GameDefine.RocketSpeedIncrease * Time.UnscaledDelta, GameDefine.RocketSpeed);
            // The slide grows with each held step and is added to the last position, so the drift
            // speeds up: three steps shift by 1 + 2 + 3 = 6 increments. Letting go stops it at
            // once.
            slide = step <= hold ? slide + GameDefine.Rocket_TouchDown_SliderSpeed * Time.UnscaledDelta : 0;
            var x = position.X + side * slide;
            // A step that would reach the limit sideways is dropped, while the climb goes on.
            var next = new Vector2(Math.Abs(x) < SlideLimit ? x : position.X, position.Y + speed * Time.UnscaledDelta);
            if (scout.Kills(position, next, step))
            {
                return false;
            }

            position = next;
        }

        return true;
    }
}
