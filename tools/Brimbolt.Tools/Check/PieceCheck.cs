namespace Brimbolt.Tools;

/// <summary>Every piece builds and is laid out as the rules need, and every piece that a table names exists.</summary>
internal sealed class PieceCheck : ContentCheck
{
    /// <summary>A rocket needs this much room above its exit to turn towards its launcher.</summary>
    private const float RocketLanding = 3.3f;

    protected override void Run()
    {
        foreach (var id in PieceSource.Ids)
        {
            At($"piece {id}", () =>
            {
                if (Resources.Load<Node>(PieceSource.TemplatePath(ThemeType.Point, id)) is { } piece)
                {
                    CheckLayout(id, piece);
                }
            });
        }

        ExpectPieces(MapPieces.Start, MapPieces.Landing, 6001, 6002);
        Each<Q_Cannon_level>(row => ExpectPieces([.. row.map.Ints(','), .. row.startAndEndMap.Replace(';', ',').Ints(',')]));
        Each<Q_Cannon_wave>(row =>
            ExpectGroups(row.obstacleRandomGroup1, row.obstacleRandomGroup2, row.obstacleRandomGroup3, row.obstacleRandomGroup4));
        Each<Q_Cannon_wave2>(row => ExpectGroups(GroupsOf(row)));
        At("the last easy wave", () => Array.ForEach(GroupsOf(Q_Cannon_wave2.All[^1]), ExpectStraightExit));
    }

    private static string[] GroupsOf(Q_Cannon_wave2 row) =>
        [row.obstacleRandomGroup1, row.obstacleRandomGroup2, row.obstacleRandomGroup3, row.obstacleRandomGroup4];

    /// <summary>The ordinary waves take over with the start piece, which has no launcher where a slanted shot comes in.</summary>
    private void ExpectStraightExit(string group)
    {
        var id = group.Ints(';')[^1];
        var last = Resources.Load<Node>(PieceSource.TemplatePath(ThemeType.Point, id))?.GetAllInChildren<QVBoomAbstract>()
            .MaxBy(launcher => launcher.Node.Position.Y);
        Expect(last is BoomAimed { m_angle: 0, Node.Position.X: 0 }, $"piece {id} must send the role straight up the middle");
    }

    private void ExpectGroups(params string[] groups) => ExpectPieces([.. groups.SelectMany(group => group.Ints(';'))]);

    private void ExpectPieces(params int[] ids) =>
        Array.ForEach(ids, id => Expect(Exists<TextAsset>(PieceSource.Folder + id), $"there is no piece {id}"));

    private void CheckLayout(int id, Node piece)
    {
        var launchers = piece.GetAllInChildren<QVBoomAbstract>();
        if (id is MapPieces.Start or MapPieces.Landing)
        {
            var first = piece.Find(MapPieces.FirstCannonName);
            Expect(first?.Position == MapPieces.FirstCannonPosition, "the first launcher is misplaced");
            Expect(launchers.All(each => each is BoomStatic && each.GetCurrentAngle() == 0), "all must fire straight up");
        }

        // A gate plays every tween that waits for a trigger, and so those of a switch too.
        Expect(
            piece.GetInChildren<ObstacleTriggerLevelEnding>() is null || piece.GetInChildren<SwitchTrigger>() is null,
            "a piece with a gate can't have a switch");

        foreach (var exit in piece.GetAllInChildren<RocketItem>().Where(pad => pad.FirstCollider!.Node.Tag == RocketItem.ExitTag))
        {
            var lowest = launchers.Select(each => each.Node.Position.Y - exit.Node.Position.Y)
                .Where(rise => rise > 0).DefaultIfEmpty().Min();
            Expect(lowest >= RocketLanding - 0.001f, $"the first launcher above a rocket's exit must be {RocketLanding} higher");
            Expect(piece.Find(MapElement.RespawnPointName) is not null, "a rocket ride needs respawn points");
        }
    }
}
