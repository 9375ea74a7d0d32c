/*
 * Checks that curves extend past their keys as their wrap mode says, survive JSON, and follow the
 * easing functions they are made from.
 */
using System.Text.Json;

namespace Brimbolt.Tests;

public sealed class CurveTests
{
    [Theory]
    [InlineData(CurveWrap.Clamp, 3.5f, 10)]
    [InlineData(CurveWrap.Clamp, 0.5f, 0)]
    [InlineData(CurveWrap.Loop, 3.5f, 2.5f)]
    [InlineData(CurveWrap.Loop, 0.5f, 7.5f)]
    [InlineData(CurveWrap.PingPong, 3.5f, 7.5f)]
    [InlineData(CurveWrap.PingPong, 0.5f, 2.5f)]
    public void A_curve_wraps_outside_its_keys_also_after_a_trip_through_json(CurveWrap wrap, float time, float value)
    {
        // Both tangents are 5, so the curve is a straight line from 0 at time 1 to 10 at time 3.
        // Time 3.5 loops to 1.5, giving 2.5, or bounces back to 2.5, giving 7.5.
        var curve = new Curve([new(1, 0, 0, 5), new(3, 10, 5, 0)], wrap, wrap);
        var read = JsonSerializer.Deserialize<Curve>(JsonSerializer.Serialize(curve))!;
        Assert.Equal(curve, read);
        Assert.Equal(value, read.Evaluate(time), 1e-4f);
    }

    [Fact]
    public void Every_ease_runs_from_0_to_1_without_a_jump_and_its_curve_follows_it()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            for (var i = 0; i < 500; i++)
            {
                var t = i / 500f;
                // Steps of 0.002 may change the value by less than 0.03, so a slope of 15 already
                // counts as a jump.
                Assert.True(Math.Abs(ease.At(t + 0.002f) - ease.At(t)) < 0.03f, $"{ease} jumps at {t}");
                Assert.True(Math.Abs(((Curve)ease).Evaluate(t) - ease.At(t)) < 0.01f, $"{ease} is off at {t}");
            }
        }
    }
}
