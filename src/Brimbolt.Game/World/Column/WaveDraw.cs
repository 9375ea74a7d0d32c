namespace Brimbolt.Game;

/// <summary>The state of the waves just after a piece was drawn, from which a continue carries on.</summary>
public sealed record MapData(Q_Cannon_wave? curCannonWave, List<string> waveIdList, int createObstacleNum, int obstacleId);

/// <summary>
/// Draws the pieces of an endless run: one random group from each row of the wave table in turn, the last row for ever.
/// After a streak of short runs, the easier table is played through first.
/// </summary>
public sealed class WaveDraw
{
    private Q_Cannon_wave? curCannonWave;
    private List<string> waveIdList = [];
    private int createObstacleNum;

    private Q_Cannon_wave2? curCannonWave2;
    private List<string> waveIdList2 = [];
    private int createObstacle2Num;

    public MapData GetObstacleId()
    {
        var id = NextSimple() ?? NextRegular();
        return new(curCannonWave, waveIdList, createObstacleNum, Invariant.ParseInt(id));
    }

    public void Restore(MapData saved) => (curCannonWave, waveIdList, createObstacleNum, _) = saved;

    private string? NextSimple()
    {
        // Asked at every draw, since asking is what uses the streak up.
        var isDue = Data.Game.isReadSimpleWave();
        if (curCannonWave2 is null ? isDue : createObstacle2Num == waveIdList2.Count)
        {
            curCannonWave2 = Data.Excel.getWave2ById((curCannonWave2?.ID ?? 0) + 1);
            (waveIdList2, createObstacle2Num) = (curCannonWave2 is null ? [] : Data.Excel.getGroupIdList(curCannonWave2), 0);
        }

        return curCannonWave2 is null ? null : waveIdList2[createObstacle2Num++];
    }

    private string NextRegular()
    {
        if (createObstacleNum == waveIdList.Count)
        {
            curCannonWave = Data.Excel.getWaveById((curCannonWave?.ID ?? 0) + 1)!;
            (waveIdList, createObstacleNum) = (Data.Excel.getGroupIdList(curCannonWave), 0);
        }

        return waveIdList[createObstacleNum++];
    }
}
