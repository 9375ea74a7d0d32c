/*
 * Turns the text of a piece file into a tree of nodes. Build puts up the two side walls, has
 * PieceLine parse the text, and hands each line to Place, which calls itself for the lines
 * indented under a group or an arm. PlaceElement gets the node from PieceKinds and leaves its
 * tweens to PieceMotion. Launchers, switches and puffers are dealt with last, since that takes the
 * finished piece.
 */
namespace Brimbolt.Content;

/// <summary>Builds the template of a map piece from its file. The format is described in docs/pieces.md.</summary>
internal static class PieceBuilder
{
    private const float SideWallX = 2.75f;

    /// <summary>Puffers of one number burst together, in whichever loaded piece they are.</summary>
    private const int PuffersPerPiece = 100;

    private static readonly Color Moonlight = new(0.9f, 0.92f, 1);

    public static Node Build(int id, ThemeType theme, string text)
    {
        var piece = new Node("piece").With(new MapElement()).Holding(
            PieceKinds.Model(ElementParts.Obstacles, "WallLobj_left")!.At(-SideWallX, 0),
            PieceKinds.Model(ElementParts.Obstacles, "WallRobj_right")!.At(SideWallX, 0));
        PieceLine.Parse($"{id}.piece", text).ForEach(line => Place(line, piece));

        MapPieces.MarkLaunchers(id, piece);
        WireSwitches(id, piece);
        foreach (var (number, puffer) in piece.GetAllInChildren<ObstaclePuffer>().Index())
        {
            // Piece 23 numbers its puffers from 2300, so its third gets 2302. The numbers of two
            // pieces stay apart as long as neither has more than 100 puffers.
            puffer.pufferIndex = id * PuffersPerPiece + number;
        }

        return theme == ThemeType.Point1 ? piece.With(new RenderGroup { Color = Moonlight }) : piece;
    }

    /// <summary>A line with a count stands for a row, evenly spread from its own position to its end.</summary>
    private static void Place(PieceLine line, Node parent)
    {
        var count = line.Whole("count") ?? 1;
        var end = count > 1 ? line.Pair("end") ?? throw line.Mistake("a row needs an \"end\"") : line.Position;
        for (var i = 0; i < count; i++)
        {
            // A count of 3 gives the fractions 0, 0.5 and 1. The maximum keeps a single element
            // from dividing zero by zero.
            var spot = Vector2.Lerp(line.Position, end, i / Math.Max(1f, count - 1));
            if (line.Kind != "respawn")
            {
                PlaceElement(line, parent, spot);
            }
            else if (parent.Parent is null)
            {
                // The piece itself has no parent while it is built, whereas the lines under a
                // group or an arm are placed on a mount inside the piece.
                parent.Holding(new Node(MapElement.RespawnPointName).At(spot.X, spot.Y));
            }
            else
            {
                throw line.Mistake("a respawn point can't be part of a group");
            }
        }

        // Has to come last: a setting counts as read only once the code that uses it has asked for
        // it. An "end" without a count is refused here, because only a row reads it.
        line.RefuseUnread();
    }

    private static void PlaceElement(PieceLine line, Node parent, Vector2 spot)
    {
        var node = PieceKinds.Create(line, spot).At(spot.X, spot.Y).Turned(-line.Number("turn") ?? 0);
        node.Scaled(line.Number("scale") ?? 1).SetParent(parent, keepWorld: false);
        var element = node.Require<ElementObject>();
        if (element is QVBoomAbstract launcher)
        {
            launcher.ResetData();
            LayRail(line, parent, spot);
        }

        // Only a moving launcher has a body of its own to carry; the others travel whole, as a group's one member.
        PieceMotion.Move(line, element is QVBoomAbstract and not BoomMove && line.Has("move") ? Grouped(node) : element);
        PieceMotion.TurnAndGrow(line, element);
        if (line.Members.Count > 0 && element is not (GroupBase or ObstacleAim))
        {
            throw line.Members[0].Mistake("only a group or an arm has lines indented under it");
        }

        // Members are placed on the mount, so their positions count from there and not from the
        // piece. Each copy in a row gets its own members.
        line.Members.ForEach(member => Place(member, element.Mount));
    }

    private static ElementObject Grouped(Node member)
    {
        var group = PieceKinds.Model(ElementParts.Others, "Group")!.At(member.LocalPosition.X, member.LocalPosition.Y);
        // The group must join the parent before the member moves into the group, as member.Parent
        // would be the group itself afterwards.
        group.SetParent(member.Parent, keepWorld: false);
        member.SetParent(group);
        return group.Require<ElementObject>();
    }

    private static void LayRail(PieceLine line, Node parent, Vector2 start)
    {
        if (line.Pair("move") is { } trip)
        {
            // The rail is centred on the trip and stretched to its length: a start of -2,1 with
            // move=4,0 puts it at 0,1 with a scale of 4.
            var middle = start + trip / 2;
            parent.Holding(PieceKinds.Model(ElementParts.Others, "BackGroundPath")!
                .At(middle.X, middle.Y).Turned(Maths.AngleOf(trip.WithZ(0)) + 90).Scaled(trip.Length(), 1));
        }
    }

    /// <summary>A switch takes one tween for each number, so a number that is not on exactly one is a mistake.</summary>
    private static void WireSwitches(int id, Node piece)
    {
        var switches = piece.GetAllInChildren<SwitchTrigger>();
        // Numbers are compared as text and repeats are kept, so two movements with switch=1 give
        // [1 1] and fail against [1]. Several switches may drive the same movement, hence the
        // Distinct below. A "drives=01" fails too, since the tween's number reads "1".
        var offered = piece.GetAllInChildren<Tween>()
            .Select(tween => $"{tween.triggerGroup}").Where(group => group != "0").Order();
        var driven = switches.SelectMany(trigger => trigger.tweenTriggerGroups).Distinct().Order();
        if (!offered.SequenceEqual(driven))
        {
            throw new FormatException(
                $"{id}.piece: switches drive [{string.Join(' ', driven)}], but the movements are [{string.Join(' ', offered)}]");
        }

        var firstOfGroups = QMapJsonController.FirstOfGroups(piece);
        foreach (var (number, trigger) in switches.Index())
        {
            trigger.id = number + 1;
            QMapJsonController.AttachTweens(trigger, firstOfGroups);
        }
    }
}
