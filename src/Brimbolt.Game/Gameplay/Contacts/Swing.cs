namespace Brimbolt.Game;

/// <summary>An angle that goes back and forth between two ends, overshooting each by less than a step.</summary>
public record struct Swing(float Start, float End, float Angle, bool Rising)
{
    private const float Turn = 360;

    public static Swing Between(float first, float second) =>
        new(Math.Min(first, second), Math.Max(first, second), first, first <= second);

    /// <summary>A swing of clockwise angles as a rotation tween. A whole turn or more becomes a spin without end.</summary>
    public static ElementData AsMotion(float first, float second, float speed, float ownAngle, float clockwiseTurn)
    {
        var (span, from) = (second - first, first < Turn ? -first : Turn);
        var spins = Math.Abs(span) >= Turn;
        var to = spins ? from + (span < -Turn ? -clockwiseTurn : clockwiseTurn) : -second;
        return new ElementData
        {
            from = new(0, 0, from - ownAngle),
            to = new(0, 0, to - ownAngle),
            time = MathF.Round(Math.Abs(to - from) / speed, 2),
            style = spins ? TweenStyle.Loop : TweenStyle.PingPong,
        };
    }

    public void Advance(float degrees)
    {
        Angle += Rising ? degrees : -degrees;
        Rising = Rising ? Angle < End : Angle <= Start;
    }
}
