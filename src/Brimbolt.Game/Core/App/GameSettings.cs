namespace Brimbolt.Game;

/// <summary>What an installation can set. The host provides it to the runtime before the first step.</summary>
public sealed record GameSettings
{
    public static GameSettings Current =>
        Runtime.Current.Find<GameSettings>() ?? throw new InvalidOperationException("The host has provided no settings.");

    /// <summary>The cipher key of the stored values: eight ASCII characters, fixed for the life of a save.</summary>
    public required string PrefsDesKey { get; init; }

    public required string PrefsDesIV { get; init; }

    /// <summary>Scheme and host of the time service; empty for the device's own clock.</summary>
    public string TimeHost { get; init; } = "";

    /// <summary>Scheme and host of the remote configuration; empty for the shipped files.</summary>
    public string RemoteHost { get; init; } = "";

    /// <summary>The game's page in a store; with none, the button that opens it is hidden.</summary>
    public string StorePage { get; init; } = "";

    /// <summary>Whether the interstitial placement shows a bonus card. Otherwise it is never ready.</summary>
    public bool Interstitials { get; init; }

    public bool DebugKeys { get; init; }

    public SceneSwitches Switches { get; init; } = new();
}

/// <summary>The values that the game scene sets on <see cref="QGameLauncher"/>, which describes each.</summary>
public sealed record SceneSwitches
{
    public bool canGetTime { get; init; }

    public bool isLocalTime { get; init; }

    public bool isOpenCustomspass { get; init; } = true;

    public int openCustomspassLevel { get; init; } = 4;

    public float jumpMoveSpeed { get; init; } = 5;

    public int jumpPropCount { get; init; } = 3;

    public int videoPropCount { get; init; } = 1;

    public int starPropCount { get; init; } = 100;

    public int maxStarPropCount { get; init; } = 500;

    public bool isOpenCrown { get; init; } = true;

    public bool needJumpFTE { get; init; }

    public bool jsonMapTest { get; init; }
}
