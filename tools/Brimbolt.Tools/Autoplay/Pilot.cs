namespace Brimbolt.Tools;

/// <summary>How the pilot times its taps.</summary>
/// <param name="Sloppy">Each tap is shifted at random by up to so many steps.</param>
/// <param name="Hasty">Taps at once at every catch, without looking.</param>
public sealed record Hand(int Sloppy = 0, int Seed = 1, bool Hasty = false);

/// <summary>Plays the run that is under way. It looks at the scene, but acts only through touches.</summary>
public sealed partial class Pilot(HeadlessGame game, Hand hand)
{
    /// <summary>The steps that a player takes to see where the role has landed.</summary>
    private const int Reaction = 18;

    /// <summary>The last moments of the fuse, which the pilot never counts on.</summary>
    private const int FuseMargin = 12;

    /// <summary>An opening this narrow is a gap that the piece did not mean.</summary>
    private const int Fluke = 3;

    /// <summary>An opening nearly as wide as the best is good enough, if it comes sooner.</summary>
    private const float GoodEnough = 0.85f;

    private readonly Random random = new(hand.Seed);

    /// <summary>The game time at which a timed switch that the pilot has hit goes back.</summary>
    private float? doorShutsAt;

    private Node? inspected;

    /// <summary>In steps: the least, over all shots so far, of the widest opening that the shot had.</summary>
    public int? NarrowestWindow { get; private set; }

    /// <summary>What was unfair about the shots so far.</summary>
    public List<string> Complaints { get; } = [];

    /// <summary>The piece in which the role last sat.</summary>
    public string Place { get; private set; } = "";

    private static QPlayerController? Role => QPlayerController.instance.OrNull();

    private static int FuseSteps =>
        Q_Cannon_config.ById(1) is { } fuse
            ? (int)((fuse.beforBombShrinkTime + fuse.bombShrinkTime) * Runtime.StepsPerSecond)
            : 0;

    /// <summary>Plays until the continue screen or the result shows, or the time is up.</summary>
    public void Play(float seconds)
    {
        for (var end = Time.UnscaledNow + seconds; Time.UnscaledNow < end && !IsOver;)
        {
            if (Role is { } role && role.IsInCannon() && role.IsCanEmission() && role.Node.Parent is not null)
            {
                TakeShot(role);
            }
            else if (Role is { } rider && GameHandlerEvent.isRocketStay && rider.IsRidingRocket)
            {
                Steer(rider);
            }

            game.Step();
        }
    }

    public static bool IsOver => Views.IsOpen(ViewNames.RESPAWN) || Views.IsOpen(ViewNames.REPORT_VIEW);

    private int Slip() => random.Next(-hand.Sloppy, hand.Sloppy + 1);

    private void TakeShot(QPlayerController role)
    {
        var launcher = role.CurrentCannonBase!;
        var piece = launcher.Node.GetInParents<MapElement>()?.Node;
        Place = piece?.Name ?? Place;
        doorShutsAt = piece == inspected ? doorShutsAt : null;
        if (hand.Hasty || Time.Scale == 0)
        {
            game.Shoot();
            return;
        }

        // A key's slow motion, or a piece that has only just been set going, would spoil the timing.
        game.Step(2);
        if (Time.Scale != 1)
        {
            return;
        }

        var scout = new Scout(role);
        var openings = Opening.Survey(delay => scout.Shoot(launcher, delay), FuseSteps - FuseMargin);
        var chosen = Choose(openings, launcher);
        Inspect(piece, scout);
        var isAlwaysOpen = openings.Count == 1;
        var meant = isAlwaysOpen ? Reaction : Math.Min(chosen.Middle, Math.Max(chosen.First, Reaction) + Reaction);
        var delay = Math.Max(1, meant + Slip());
        if (!game.RunUntil(() => !role.IsInCannon() || Time.Scale != 1, (delay - 1) * Time.UnscaledDelta))
        {
            game.Shoot();
            doorShutsAt = chosen.Outcome.Element is SwitchTrigger { switchType: SwitchType.Time } timed
                ? Time.Now + timed.time
                : null;
        }
    }

    private Opening Choose(List<Opening> openings, QVBoomAbstract launcher)
    {
        var height = launcher.Node.Position.Y;
        var latest = doorShutsAt is { } shuts ? (shuts - Time.Now) * Runtime.StepsPerSecond - FuseMargin : float.MaxValue;
        var onward = openings.FindAll(
            opening => opening.Width > Fluke && opening.Middle < latest && LeadsOn(opening.Outcome, height));
        var switches = openings.FindAll(opening => opening.Outcome.End == Contact.Switch);

        // A key first; then the nearest launcher, so as to miss no key further up.
        var candidates = (onward.Count > 0 ? onward : switches)
            .GroupBy(opening => opening.Outcome)
            .OrderByDescending(group => group.Key.TakesKey)
            .ThenByDescending(group => group.Max(opening => opening.Width) > 2 * hand.Sloppy + 2)
            .ThenBy(group => group.Key.Element!.Node.Position.Y)
            .FirstOrDefault()?.ToList();
        ComplainOfEndlessFlight(openings);
        Complain(candidates is null, "no shot leads on");
        if (candidates is null)
        {
            return openings[^1];
        }

        var widest = candidates.Max(opening => opening.Width);
        Complain(candidates.Count < 2 && widest < FuseSteps / 2 && doorShutsAt is null, "the target is open only once");
        if (openings.Count > 1)
        {
            NoteWindow(widest);
        }

        var fair = candidates.FindAll(opening => opening.Width >= Math.Min(widest * GoodEnough, 2 * Reaction));
        return fair.FirstOrDefault(opening => opening.Middle >= Reaction, fair[0]);
    }

    /// <summary>Tries, once, the launchers of a piece that the way through it may never use.</summary>
    private void Inspect(Node? piece, Scout scout)
    {
        if (piece is not null && piece != inspected)
        {
            inspected = piece;
            foreach (var launcher in piece.GetAllInChildren<QVBoomAbstract>())
            {
                ComplainOfEndlessFlight(Opening.Survey(delay => scout.Shoot(launcher, delay), FuseSteps / 2));
            }
        }
    }

    private void ComplainOfEndlessFlight(List<Opening> openings) =>
        Complain(openings.Exists(opening => opening.Outcome.End == Contact.Never), "a shot can fly for ever");

    private static bool LeadsOn(Outcome outcome, float fromHeight) =>
        outcome.End is Contact.Finish or Contact.Rocket
        || (outcome.End == Contact.Launcher && outcome.Element!.Node.Position.Y > fromHeight);

    private void NoteWindow(int steps) => NarrowestWindow = Math.Min(NarrowestWindow ?? steps, steps);

    private void Complain(bool isDue, string complaint)
    {
        if (isDue)
        {
            Complaints.Add($"{Place}: {complaint}");
        }
    }
}
