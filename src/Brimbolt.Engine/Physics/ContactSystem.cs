namespace Brimbolt.Engine;

/// <summary>Finds, once a step, what each body has run into, and tells both parties in the order of meeting.</summary>
internal sealed class ContactSystem : IStepSystem
{
    /// <summary>
    /// A collider that turns or grows is swept in slices, in each of which its outline shifts by about this much.
    /// </summary>
    private const float ShiftPerSlice = 0.05f;

    private const int MaxSlices = 16;

    /// <summary>A listener that moves a body farther than this has taken it off its path.</summary>
    private const float Displaced = 0.01f;

    private readonly List<Contact> entries = [];
    private HashSet<Pair> touching = [];
    private HashSet<Pair> touched = [];

    public StepPhase Phase => StepPhase.Contacts;

    public List<Collider> Colliders { get; } = [];

    public List<Body> Bodies { get; } = [];

    public void Step()
    {
        (touched, touching) = (touching, touched);
        touching.Clear();
        entries.Clear();
        for (var i = 0; i < Bodies.Count; i++)
        {
            FindContacts(i);
        }

        foreach (var contact in entries)
        {
            Report(contact);
        }

        // Only now, so that a listener's placing of a node is not swept in the next step.
        foreach (var collider in Colliders)
        {
            collider.NotePose();
        }
    }

    private static Impact? Sweep(in Shape mover, Vector2 move, in Shape before, in Shape after)
    {
        var shift = Vector2.Distance(before.HalfX, after.HalfX) + Vector2.Distance(before.HalfY, after.HalfY)
            + Math.Abs(before.Radius - after.Radius);
        var slices = Math.Clamp((int)MathF.Ceiling(shift / ShiftPerSlice), 1, MaxSlices);
        var stride = (move - (after.Center - before.Center)) / slices;
        for (var i = 0; i < slices; i++)
        {
            var other = Shape.Lerp(before, after, (i + 1f) / slices) with { Center = before.Center };
            if ((mover with { Center = mover.Center + stride * i }).Sweep(stride, other) is { } impact)
            {
                return impact with { Fraction = (i + impact.Fraction) / slices };
            }
        }

        return null;
    }

    private static void Tell(Node node, Collider other, bool isTrigger, Vector2 normal)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            // Not `IsRunning`: the party told first may have hidden this one, which must still learn that it was hit.
            if (node.Components[i] is not (IContactListener listener and Component { IsAlive: true, Enabled: true }))
            {
                continue;
            }

            try
            {
                if (isTrigger)
                {
                    listener.OnTriggerEntered(other);
                }
                else
                {
                    listener.OnCollided(new(other, normal));
                }
            }
            catch (Exception failure)
            {
                Log.Error($"The contact of {listener} with {other} failed", failure);
            }
        }
    }

    private void FindContacts(int bodyIndex)
    {
        foreach (var own in Colliders)
        {
            if (own.Node.IsWithin(Bodies[bodyIndex].Node))
            {
                FindContacts(bodyIndex, own);
            }
        }
    }

    private void FindContacts(int bodyIndex, Collider own)
    {
        var body = Bodies[bodyIndex];
        var now = own.Shape;
        // A body turns first and moves after, so it is swept as it now faces.
        var start = now with { Center = own.ShapeBefore(now).Center };
        var path = start.Bounds.Union(now.Bounds);
        var reach = Rect.Around(path.Center, path.Size + new Vector2(Displaced));
        foreach (var other in Colliders)
        {
            var after = other.Shape;
            var before = other.ShapeBefore(after);
            if (!reach.Overlaps(before.Bounds.Union(after.Bounds)) || BelongsToBodyUpTo(bodyIndex, other))
            {
                continue;
            }

            var pair = new Pair(own, own.Life, other, other.Life);
            var overlaps = now.Overlaps(after);
            if (overlaps)
            {
                touching.Add(pair);
            }

            if (!touched.Contains(pair)
                && (Sweep(start, now.Center - start.Center, before, after) ?? (overlaps ? new(1, default) : null)) is { } impact)
            {
                Enter(new(body, pair, impact, body.Node.Position.XY));
            }
        }
    }

    /// <summary>A body does not meet itself, and of two bodies only the first looks for the other.</summary>
    private bool BelongsToBodyUpTo(int bodyIndex, Collider collider)
    {
        for (var i = 0; i <= bodyIndex; i++)
        {
            if (collider.Node.IsWithin(Bodies[i].Node))
            {
                return true;
            }
        }

        return false;
    }

    private void Enter(Contact contact)
    {
        var place = entries.Count;
        while (place > 0 && entries[place - 1].Impact.Fraction > contact.Impact.Fraction)
        {
            place--;
        }

        entries.Insert(place, contact);
    }

    private void Report(Contact contact)
    {
        var (body, pair, impact, position) = contact;
        if (!pair.IsUnbroken || !body.IsRunning || Vector2.Distance(body.Node.Position.XY, position) > Displaced)
        {
            // An earlier contact has stopped the body or removed the collider, so the two never met.
            touching.Remove(pair);
            return;
        }

        var isTrigger = pair.Own.IsTrigger || pair.Other.IsTrigger;
        Tell(body.Node, pair.Other, isTrigger, impact.Normal);
        Tell(pair.Other.Node, pair.Own, isTrigger, -impact.Normal);
        if (pair.Own.Shape.Overlaps(pair.Other.Shape))
        {
            // A listener may have put the body back into what it flew through; that is still the same contact.
            touching.Add(pair);
        }
    }

    private readonly record struct Pair(Collider Own, int OwnLife, Collider Other, int OtherLife)
    {
        public bool IsUnbroken => Own.IsRunning && Other.IsRunning && Own.Life == OwnLife && Other.Life == OtherLife;
    }

    private readonly record struct Contact(Body Body, Pair Pair, Impact Impact, Vector2 BodyPosition);
}
