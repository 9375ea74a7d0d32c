namespace Brimbolt.Game;

/// <summary>A wave of the endless run: four lists of pieces, as "101;102", of which one is played.</summary>
public abstract class WaveRow<TSelf> : Row<TSelf> where TSelf : WaveRow<TSelf>, new()
{
    public string obstacleRandomGroup1 { get; private set; } = "";
    public string obstacleRandomGroup2 { get; private set; } = "";
    public string obstacleRandomGroup3 { get; private set; } = "";
    public string obstacleRandomGroup4 { get; private set; } = "";
    public int obstacleGroupNum { get; private set; }

    public string[] Groups() => [obstacleRandomGroup1, obstacleRandomGroup2, obstacleRandomGroup3, obstacleRandomGroup4];
}

/// <summary>An ordinary wave. The last one repeats.</summary>
public sealed class Q_Cannon_wave : WaveRow<Q_Cannon_wave>;

/// <summary>An easier wave, for a player who has had a few poor runs.</summary>
public sealed class Q_Cannon_wave2 : WaveRow<Q_Cannon_wave2>;
