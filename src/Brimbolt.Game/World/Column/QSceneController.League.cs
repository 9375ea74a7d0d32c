namespace Brimbolt.Game;

// The league's marks on the way to an instant promotion.
public sealed partial class QSceneController
{
    private const int MarksToTarget = 4;

    private readonly List<Node> leagueMarks = [];

    /// <summary>Marks each quarter of the way to the promotion score, and the score itself, while the league is open.</summary>
    public void LadderProgress_Spawn()
    {
        if (GameDataModule.IsUnlockGameLadder() && !IsLevel && !Data.Ladder.LadderElement.IsHightLadder())
        {
            SpawnLeagueMarks();
        }
    }

    public void SpawnLeagueMarks()
    {
        RecoverLeagueMarks();
        for (var mark = 1; mark <= MarksToTarget; mark++)
        {
            var name = mark < MarksToTarget ? CommonDefine.Effect_LadderProgress : CommonDefine.Effect_LadderTarget;
            leagueMarks.Add(Pools.Effect.DoSpawn(name, null)!);
        }

        leagueMarks[^1].Require<Effect_LadderTarget>().DoInit();
        DeployProgress();
    }

    /// <summary>A double score brings the marks nearer, so they are placed by the score that is still missing.</summary>
    private void DeployProgress()
    {
        for (var i = 0; i < leagueMarks.Count; i++)
        {
            var score = Data.Ladder.LadderElement.LadderData.instantScore * (i + 1f) / MarksToTarget;
            var missing = score - Data.Game.AllCount;
            if (missing > 0)
            {
                leagueMarks[i].Position = new(0, Data.Game.playerPosition_Y + Data.Game.DistanceFor(missing), 0);
            }
        }
    }

    private void RecoverLeagueMarks()
    {
        leagueMarks.ForEach(Pools.Effect.DoDeSpawn);
        leagueMarks.Clear();
    }
}
