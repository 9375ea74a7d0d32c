namespace Brimbolt.Game;

/// <summary>Starts the readers of the remote configuration.</summary>
public sealed class WWW_Add : Component
{
    protected override void OnStart() => Node.With(new WWW_JsonData(), new WWW_IAP(), new WWW_VideoRespawn());
}

/// <summary>The reader for the continue's video, which has no file to fetch.</summary>
public sealed class WWW_VideoRespawn : Component
{
    private const float Seconds = 0.04f;

    protected override void OnStart() => StartRoutine(Waiting());

    private static IEnumerator<Wait> Waiting()
    {
        yield return Wait.Seconds(Seconds);
    }
}

/// <summary>Fetches the banner switch. The game shows no banner, so nothing adds this reader or uses its answer.</summary>
public sealed class WWW_Banner : Component
{
    public bool IsOn { get; private set; }

    protected override void OnStart() => StartRoutine(RemoteFiles.Fetch("Banner", text => IsOn = text.Contains('1')));
}
