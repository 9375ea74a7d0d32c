using System.Collections.Immutable;

namespace Brimbolt.Engine;

/// <summary>A point of a <see cref="Curve"/>, with the slopes at which the curve arrives and leaves.</summary>
public readonly record struct Keyframe(float Time, float Value, float InTangent = 0, float OutTangent = 0);

/// <summary>What a <see cref="Curve"/> gives outside its keys.</summary>
public enum CurveWrap
{
    Clamp,
    Loop,
    PingPong,
}

/// <summary>An immutable function of time through keyframes. It goes to JSON and back as it stands.</summary>
public sealed record Curve(
    ImmutableArray<Keyframe> Keys, CurveWrap PreWrap = CurveWrap.Clamp, CurveWrap PostWrap = CurveWrap.Clamp)
{
    private const int EaseSegments = 22;

    public static Curve Linear { get; } = new([new(0, 0, 1, 1), new(1, 1, 1, 1)]);

    /// <summary>There and back again.</summary>
    public static Curve Pulse { get; } = Through(0, 1, 0);

    private static ImmutableArray<Curve> Eases { get; } = [.. Enum.GetValues<Ease>().Select(Trace)];

    public static implicit operator Curve(Ease ease) => Eases[(int)ease];

    /// <summary>Passes the values at even intervals from time 0 to 1, coming to rest at each.</summary>
    public static Curve Through(params float[] values) =>
        new([.. values.Select((value, i) => new Keyframe(i / Math.Max(1f, values.Length - 1), value))]);

    /// <summary>A curve without keys gives the time itself.</summary>
    public float Evaluate(float time)
    {
        if (Keys.IsDefaultOrEmpty)
        {
            return time;
        }

        time = Wrap(time);
        for (var i = 1; i < Keys.Length; i++)
        {
            if (time < Keys[i].Time)
            {
                return Between(Keys[i - 1], Keys[i], time);
            }
        }

        return Keys[^1].Value;
    }

    public bool Equals(Curve? other) =>
        other is not null && (PreWrap, PostWrap) == (other.PreWrap, other.PostWrap)
        && Keys.AsSpan().SequenceEqual(other.Keys.AsSpan());

    public override int GetHashCode() => HashCode.Combine(Keys.AsSpan().Length, PreWrap, PostWrap);

    private float Wrap(float time)
    {
        var (first, last) = (Keys[0].Time, Keys[^1].Time);
        var span = last - first;
        return span <= 0 ? last : (time < first ? PreWrap : time > last ? PostWrap : CurveWrap.Clamp) switch
        {
            CurveWrap.Loop => first + Maths.Repeat(time - first, span),
            CurveWrap.PingPong => last - Math.Abs(Maths.Repeat(time - first, 2 * span) - span),
            _ => Math.Clamp(time, first, last),
        };
    }

    private static float Between(Keyframe from, Keyframe to, float time)
    {
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var rise = to.Value - from.Value;
        var bulge = (from.OutTangent * span - rise) * (1 - t) - (to.InTangent * span - rise) * t;
        return from.Value + rise * t + bulge * t * (1 - t);
    }

    private static Curve Trace(Ease ease)
    {
        const float Nudge = 1e-3f;
        return ease == Ease.Linear ? Linear : new([.. Enumerable.Range(0, EaseSegments + 1).Select(KeyAt)]);

        Keyframe KeyAt(int index)
        {
            var t = (float)index / EaseSegments;
            return new(t, ease.At(t), (ease.At(t) - ease.At(t - Nudge)) / Nudge, (ease.At(t + Nudge) - ease.At(t)) / Nudge);
        }
    }
}
