namespace Brimbolt.Engine;

/// <summary>
/// One state of an <see cref="Animator"/>. A track names a child by its path ("" is the animator's own node) and takes
/// either keys, <c>(seconds, value)</c> or <c>(seconds, value, ease)</c>, or bare values spread evenly over the clip.
/// Positions and angles are offsets from the rest pose and scales are factors of it; the others are set as they stand.
/// </summary>
public sealed class AnimationClip(string name, float length = 0)
{
    public string Name { get; } = name;

    /// <summary>In seconds.</summary>
    public float Length { get; } = length;

    public bool Loops { get; private set; }

    /// <summary>The state that follows; without one, the last pose is held.</summary>
    public string? Next { get; private set; }

    /// <summary>The children that its tracks move.</summary>
    public IEnumerable<string> Paths => Tracks.Select(track => track.Path);

    public IEnumerable<string> SpriteNames =>
        Tracks.OfType<Track<string>>().SelectMany(track => track.Keys, (_, key) => key.Value);

    internal Ease DefaultEase { get; private set; } = Ease.InOutSine;

    internal List<ITrack> Tracks { get; } = [];

    internal List<(float Time, Action<Node> Fire)> Events { get; } = [];

    public AnimationClip Looping()
    {
        Loops = true;
        return this;
    }

    public AnimationClip Then(string state)
    {
        Next = state;
        return this;
    }

    /// <summary>The ease of the keys that name none, in place of a gentle start and stop.</summary>
    public AnimationClip Eased(Ease ease)
    {
        DefaultEase = ease;
        return this;
    }

    public AnimationClip X(string path, params ClipKey<float>[] keys) => Add(path, Channels.X, keys);

    public AnimationClip X(string path, params float[] values) => X(path, Spread(values));

    public AnimationClip Y(string path, params ClipKey<float>[] keys) => Add(path, Channels.Y, keys);

    public AnimationClip Y(string path, params float[] values) => Y(path, Spread(values));

    public AnimationClip Z(string path, float offset) => Add(path, Channels.Z, [(0, offset)]);

    public AnimationClip Angle(string path, params ClipKey<float>[] keys) => Add(path, Channels.Angle, keys);

    public AnimationClip Angle(string path, params float[] values) => Angle(path, Spread(values));

    public AnimationClip Scale(string path, params ClipKey<float>[] keys) => ScaleX(path, keys).ScaleY(path, keys);

    public AnimationClip Scale(string path, params float[] values) => Scale(path, Spread(values));

    public AnimationClip ScaleX(string path, params ClipKey<float>[] keys) => Add(path, Channels.ScaleX, keys);

    public AnimationClip ScaleY(string path, params ClipKey<float>[] keys) => Add(path, Channels.ScaleY, keys);

    /// <summary>Scales the height, and the width the other way, as a soft thing keeps its bulk.</summary>
    public AnimationClip Squash(string path, params ClipKey<float>[] heights) =>
        ScaleY(path, heights).ScaleX(path, Array.ConvertAll(heights, key => key with { Value = 1 / key.Value }));

    public AnimationClip Squash(string path, params float[] heights) => Squash(path, Spread(heights));

    public AnimationClip Alpha(string path, params ClipKey<float>[] keys) => Add(path, Channels.Alpha, keys);

    public AnimationClip Alpha(string path, params float[] values) => Alpha(path, Spread(values));

    public AnimationClip Sprite(string path, params ClipKey<string>[] keys) => Add(path, Channels.Sprite, keys);

    /// <summary>Shows each sprite for an equal share of the clip.</summary>
    public AnimationClip Sprite(string path, params string[] frames) => Sprite(path, Spread(frames, frames.Length));

    public AnimationClip Active(string path, params ClipKey<bool>[] keys) => Add(path, Channels.Active, keys);

    public AnimationClip Active(string path, bool active) => Active(path, (0, active));

    /// <summary>At a time of the clip, calls the nearest <typeparamref name="T"/> on, above or under the animator.</summary>
    public AnimationClip Call<T>(float time, Action<T> call) where T : class
    {
        Events.Insert(Events.FindLastIndex(each => each.Time <= time) + 1, (time, Fire));
        return this;

        void Fire(Node node) => call(node.GetInParents<T>() ?? node.GetInChildren<T>(includeInactive: true)
            ?? throw new InvalidOperationException($"The state \"{Name}\" of {node.Path} finds no {typeof(T).Name} to call."));
    }

    private AnimationClip Add<T>(string path, Channel<T> channel, ClipKey<T>[] keys)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        Tracks.Add(new Track<T>(path, channel, keys));
        return this;
    }

    private ClipKey<T>[] Spread<T>(T[] values) => Spread(values, Math.Max(1, values.Length - 1));

    private ClipKey<T>[] Spread<T>(T[] values, int intervals) =>
        [.. values.Select((value, i) => new ClipKey<T>(Length * i / intervals, value))];
}
