namespace Brimbolt.Engine;

/// <summary>A value at a time of a clip, written as a tuple. Its ease shapes the approach to it.</summary>
public readonly record struct ClipKey<T>(float Time, T Value, Ease? Ease = null)
{
    public static implicit operator ClipKey<T>((float Time, T Value) key) => new(key.Time, key.Value);

    public static implicit operator ClipKey<T>((float Time, T Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);
}

/// <summary>The keys of one property of one node in a clip.</summary>
internal interface ITrack
{
    string Path { get; }

    IBoundTrack Bind(Node target);
}

/// <summary>A track at work on a particular node.</summary>
internal interface IBoundTrack
{
    void Apply(float time, Ease defaultEase);

    /// <summary>Puts the property back to rest.</summary>
    void Release();
}

internal sealed record Track<T>(string Path, Channel<T> Channel, ClipKey<T>[] Keys) : ITrack
{
    public IBoundTrack Bind(Node target) => new Bound(this, target);

    private T ValueAt(float time, Ease defaultEase)
    {
        for (var i = 1; i < Keys.Length; i++)
        {
            var (from, to) = (Keys[i - 1], Keys[i]);
            if (time < to.Time)
            {
                return Channel.Mix(from.Value, to.Value, (to.Ease ?? defaultEase).At((time - from.Time) / (to.Time - from.Time)));
            }
        }

        return Keys[^1].Value;
    }

    private sealed class Bound(Track<T> track, Node target) : IBoundTrack
    {
        private bool posed;
        private T rest = default!;
        private T written = default!;

        // A value that someone else has set since the last pose is the new rest, so that animated things can be placed.
        private bool HoldsPose => posed && EqualityComparer<T>.Default.Equals(track.Channel.Read(target), written);

        public void Apply(float time, Ease defaultEase)
        {
            if (!target.IsAlive)
            {
                return;
            }

            var channel = track.Channel;
            rest = HoldsPose ? rest : channel.Read(target);
            channel.Write(target, channel.Pose(rest, track.ValueAt(time, defaultEase)));
            (written, posed) = (channel.Read(target), true);
        }

        public void Release()
        {
            var restore = target.IsAlive && HoldsPose;
            posed = false;
            if (restore)
            {
                track.Channel.Write(target, rest);
            }
        }
    }
}
