namespace Brimbolt.Engine;

/// <summary>The time that a picture shows: so far (0 to 1) from the step before <paramref name="Frame"/> to that step.</summary>
internal readonly record struct Moment(int Frame, float Blend);

/// <summary>The last two places in which something was drawn, for pictures that fall between steps.</summary>
internal struct Pose
{
    private const int LongestGap = 5;

    /// <summary>A move of more than this part of the camera's size in one step is a placement, and shows at once.</summary>
    private const float LongestMove = 0.4f;

    private Matrix3x2 before;
    private Matrix3x2 latest;
    private int frame;
    private int gap;

    public Matrix3x2 Blend(in Matrix3x2 now, Moment moment, float viewSize)
    {
        if (moment.Frame != frame)
        {
            (before, gap, frame) = (latest, frame == 0 ? 0 : moment.Frame - frame, moment.Frame);
        }

        latest = now;
        return moment.Blend >= 1 || gap is 0 or > LongestGap || Jumped(viewSize)
            ? now
            : Matrix3x2.Lerp(before, now, (gap - 1 + moment.Blend) / gap);
    }

    // Blending across a flip or a sharp turn would shrink the picture on the way.
    private readonly bool Jumped(float viewSize) =>
        Vector2.Distance(before.Translation, latest.Translation) > LongestMove * viewSize * gap
        || Vector2.Dot(before.X, latest.X) < 0.7f * before.X.Length() * latest.X.Length();
}
