namespace Brimbolt.Tools;

/// <summary>What a shot would meet.</summary>
internal enum Contact
{
    Death,
    Launcher,
    Switch,
    Rocket,
    Finish,
    Key,
    Jelly,

    /// <summary>Up and out of what is loaded, towards the floor of a piece that is still to come.</summary>
    OutOfSight,

    /// <summary>Nothing, for so long that the role would seem to fly for ever.</summary>
    Never,
}

/// <summary>How a shot ends.</summary>
internal readonly record struct Outcome(Contact End, ElementObject? Element = null, bool TakesKey = false);

/// <summary>All that a flying role can meet, as it stands at this moment, and what a shot through it would come to.</summary>
internal sealed class Scout
{
    private const float Stride = 20 * Time.UnscaledDelta;
    private const float Muzzle = 0.7f;
    private const float BounceReach = 0.35f;
    private const float BounceSetBack = 0.23f;
    private const int BouncePause = 4;
    private const int LongestFlight = 240;

    private readonly Foresight foresight = new();
    private readonly QPlayerController role;
    private readonly Shape body;
    private readonly List<Thing> things;
    private readonly float top;

    public Scout(QPlayerController role)
    {
        this.role = role;
        body = role.Node.Require<BoxCollider>().LocalShape;
        var gasClouds = Scene.FindAll<ObstaclePoisonGas>().Select(gas => gas.collider).OfType<Collider>();
        var colliders = Scene.FindAll<Collider>().Where(collider => collider.IsRunning).Union(gasClouds);
        things = [.. colliders.Select(Classify).OfType<Thing>()];
        top = Scene.FindAll<MapElement>().Max(piece => piece.Node.Position.Y) + 7.5f;
    }

    /// <summary>A tap so many steps from now.</summary>
    public Outcome Shoot(QVBoomAbstract launcher, int delay)
    {
        var barrel = foresight.PlacementOf(launcher.m_barrel!, delay);
        var position = Vector2.Transform(new(0, Muzzle), barrel);
        var angle = Maths.AngleOf(new(barrel.M21, barrel.M22, 0));
        var fired = launcher is BoomRotation ? QPlayerController.GetEmissionAngle(Maths.Repeat(angle, 360)) : angle;
        var heading = Maths.Direction(fired).XY;

        var (hasBounced, takesKey) = (false, false);
        for (var step = delay + 1; step < delay + LongestFlight && position.Y < top; step++)
        {
            if (Bounce(position, heading, step) is var (from, towards))
            {
                (position, heading, hasBounced) = (from, towards, true);
                step += BouncePause;
            }

            foreach (var thing in Met(position, heading, heading * Stride, step))
            {
                takesKey |= thing.Kind == Contact.Key;
                if (thing.Kind is not (Contact.Key or Contact.Jelly) && (hasBounced || thing.Element != launcher))
                {
                    return new(thing.Kind, thing.Element, takesKey);
                }
            }

            position += heading * Stride;
        }

        return new(position.Y < top ? Contact.Never : Contact.OutOfSight);
    }

    /// <summary>Whether an upright role would die on its way between two points, so many steps from now.</summary>
    public bool Kills(Vector2 from, Vector2 to, int step) =>
        Met(from, Vector2.UnitY, to - from, step).Any(thing => thing.Kind == Contact.Death);

    private Thing? Classify(Collider collider)
    {
        var element = collider.Node.GetInParents<ElementObject>();
        Contact? kind = element switch
        {
            _ when collider.Node.IsWithin(role.Node) => null,
            QVBoomAbstract => Contact.Launcher,
            DeadlyObstacle => Contact.Death,
            ObstacleReflex => Contact.Jelly,
            SwitchTrigger => Contact.Switch,
            ObstacleUnlockLevel => Contact.Key,
            RocketItem when collider.Node.Tag == RocketItem.EntryTag => Contact.Rocket,
            ObstacleLevelEnding or ObstacleTriggerLevelEnding => Contact.Finish,
            null when collider.Node.GetInParents<QEdgeController>() is not null => Contact.Death,
            _ => null,
        };
        return kind is null ? null : new Thing(collider, element, kind.Value);
    }

    /// <summary>What the role touches on a move, nearest first.</summary>
    private IEnumerable<Thing> Met(Vector2 position, Vector2 heading, Vector2 move, int step)
    {
        var shape = body.Transformed(new(heading.Y, -heading.X, heading.X, heading.Y, position.X, position.Y));
        List<(float Fraction, Thing Thing)>? met = null;
        foreach (var thing in things)
        {
            if (thing.IsNear(position) && thing.IsThere(step)
                && shape.Sweep(move, foresight.ShapeOf(thing.Collider, step)) is { } impact)
            {
                (met ??= []).Add((impact.Fraction, thing));
            }
        }

        return met?.OrderBy(each => each.Fraction).Select(each => each.Thing) ?? [];
    }

    /// <summary>The role's own rule: the side of a block is chosen by where the point lies from its centre.</summary>
    private (Vector2 Position, Vector2 Heading)? Bounce(Vector2 position, Vector2 heading, int step)
    {
        var nearest = things.Where(thing => thing.Kind == Contact.Jelly && thing.IsNear(position))
            .Select(jelly => foresight.ShapeOf(jelly.Collider, step))
            .Select(block => (Block: block, Hit: Shape.Point(position).Sweep(heading * BounceReach, block)))
            .Where(each => each.Hit is not null)
            .OrderBy(each => each.Hit!.Value.Fraction)
            .FirstOrDefault();
        if (nearest.Hit is not { } hit)
        {
            return null;
        }

        var point = position + heading * BounceReach * hit.Fraction;
        var offset = point - nearest.Block.Center;
        var (across, along) = (Vector2.Normalize(nearest.Block.HalfX), Vector2.Normalize(nearest.Block.HalfY));
        var normal = Math.Abs(Vector2.Dot(offset, across)) >= Math.Abs(Vector2.Dot(offset, along)) ? across : along;
        return (point - heading * BounceSetBack, Vector2.Reflect(heading, normal));
    }

    private sealed record Thing(Collider Collider, ElementObject? Element, Contact Kind)
    {
        /// <summary>Nothing strays further than this from where it is now.</summary>
        private const float Roaming = 5;

        private readonly Rect bounds = Collider.Shape.Bounds;

        public bool IsNear(Vector2 point) => point.Y > bounds.Min.Y - Roaming && point.Y < bounds.Max.Y + Roaming;

        public bool IsThere(int step) => Element is not ObstaclePoisonGas gas || gas.IsOpenAfter(step * Time.UnscaledDelta);
    }
}
