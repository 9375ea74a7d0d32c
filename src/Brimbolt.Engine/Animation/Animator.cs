namespace Brimbolt.Engine;

/// <summary>Plays one named clip at a time on its node's tree. What a state moves goes back to rest after it.</summary>
public sealed class Animator(params AnimationClip[] clips) : Component
{
    // Sums of sixtieths fall a hair short of the round times that clips are written in.
    private const float Tolerance = 1e-4f;

    [Transient] private readonly Dictionary<AnimationClip, IBoundTrack[]> bindings = [];
    [Transient] private IBoundTrack[] posed = [];
    [Transient] private AnimationClip? current;
    [Transient] private float time;
    [Transient] private int nextEvent;
    [Transient] private int entries;
    [Transient] private bool finished;

    public Animator() : this([])
    {
    }

    public IReadOnlyList<AnimationClip> Clips => clips;

    public IEnumerable<string> StateNames => clips.Select(clip => clip.Name);

    /// <summary>Entered whenever the animator is enabled or shown; the first clip unless set.</summary>
    public string? DefaultState { get; set; } = clips.FirstOrDefault()?.Name;

    public string? State => current?.Name;

    /// <summary>In a state that loops or has not reached its end.</summary>
    public bool IsPlaying => current is not null && !finished;

    public float Speed { get; set; } = 1;

    /// <summary>Runs at the same pace whatever the time scale.</summary>
    public bool Unscaled { get; set; }

    public AnimationClip? FindClip(string state)
    {
        foreach (var clip in clips)
        {
            if (clip.Name == state)
            {
                return clip;
            }
        }

        return null;
    }

    public bool HasState(string state) => FindClip(state) is not null;

    /// <summary>Enters a state, unless that state is still playing. Does nothing on a hidden node.</summary>
    public void Play(string state)
    {
        if (!IsPlaying || State != state)
        {
            Restart(state);
        }
    }

    /// <summary>Plays a state from its beginning. Does nothing on a hidden node.</summary>
    public void Restart(string state)
    {
        if (FindClip(state) is not { } clip)
        {
            Log.Warning($"{this} has no state \"{state}\".");
        }
        else if (Node.ActiveInHierarchy)
        {
            Enter(clip);
        }
    }

    protected override void OnEnable()
    {
        // A neighbour that was enabled first may have chosen a state already.
        if (current is null && DefaultState is not null)
        {
            Restart(DefaultState);
        }
    }

    protected override void OnDisable()
    {
        current = null;
        entries++;

        // Merely switched off, it freezes. Hidden, it may be bound for a pool, and must come back as it was made.
        if (!Node.ActiveInHierarchy)
        {
            ReleasePose();
        }
    }

    protected override void OnAnimate()
    {
        if (current is not { } clip || finished)
        {
            return;
        }

        var entry = entries;
        time += (Unscaled ? Time.UnscaledDelta : Time.Delta) * Math.Max(0, Speed);
        Pose(clip);
        if (FireDueEvents(clip, entry) && time >= clip.Length - Tolerance)
        {
            PassEnd(clip);
        }
    }

    private void PassEnd(AnimationClip clip)
    {
        if (clip is { Loops: true, Length: > 0 })
        {
            (time, nextEvent) = (Math.Max(0, time - clip.Length) % clip.Length, 0);
            Pose(clip);
            return;
        }

        finished = true;
        if (clip.Next is not null)
        {
            Restart(clip.Next);
        }
    }

    /// <summary>False if the state was left meanwhile.</summary>
    private bool FireDueEvents(AnimationClip clip, int entry)
    {
        while (entry == entries && nextEvent < clip.Events.Count && clip.Events[nextEvent].Time <= time + Tolerance)
        {
            clip.Events[nextEvent++].Fire(Node);
        }

        return entry == entries;
    }

    private void Enter(AnimationClip clip)
    {
        ReleasePose();
        (current, time, nextEvent, finished) = (clip, 0, 0, false);
        entries++;
        if (!bindings.TryGetValue(clip, out var tracks))
        {
            bindings[clip] = tracks = Bind(clip);
        }

        posed = tracks;
        Pose(clip);
    }

    private void Pose(AnimationClip clip)
    {
        // A track that hides or shows a node runs hooks, and those may change the state.
        for (int i = 0, entry = entries; i < posed.Length && entry == entries; i++)
        {
            posed[i].Apply(time + Tolerance >= clip.Length ? clip.Length : time, clip.DefaultEase);
        }
    }

    private void ReleasePose()
    {
        foreach (var track in posed)
        {
            track.Release();
        }
    }

    private IBoundTrack[] Bind(AnimationClip clip)
    {
        List<IBoundTrack> bound = [];
        foreach (var track in clip.Tracks)
        {
            if ((track.Path == "" ? Node : Node.Find(track.Path)) is { } target)
            {
                bound.Add(track.Bind(target));
            }
            else
            {
                Log.Error($"The state \"{clip.Name}\" of {Node.Path} animates \"{track.Path}\", which is not there.");
            }
        }

        return [.. bound];
    }
}
