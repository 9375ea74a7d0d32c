/*
 * Plays five levels and an endless run through one shared frame meter, then judges the frames of
 * each run against the bare scene's frames from the same run. Except for level 1, a run is first
 * recorded in a game without the meter and then replayed in a fresh one that is measured. Steps
 * without drawing and the delay from touch to shot are measured afterwards in games of their own.
 * A lost run throws, since its figures would describe less play than the budgets assume.
 */
namespace Brimbolt.Tools;

/// <summary>Frames, steps and garbage in real runs. The pilot's own time and garbage are left out.</summary>
internal static class PlayBench
{
    private const float LongestLevel = 240;
    private const float EndlessSeconds = 60;
    private const float FillingSeconds = 900;
    private const float SteadySeconds = 300;

    /// <summary>Level 1, where every sight is a first sight, and the last and busiest level of each area.</summary>
    private static readonly int[] Levels = [1, 12, 24, 36, 48];

    public static void Measure(Ledger ledger)
    {
        using var meter = new FrameMeter();
        // The list is built at once, so the levels are played here, in order and before the
        // endless run, which the code below expects to be the last of the runs.
        var levels = Levels.Select(level => PlayLevel(meter, level)).ToList();
        List<Flight> runs = [.. levels, PlayEndless(meter)];

        // Each run is divided by its own bare median before the runs are compared. The busiest run
        // is chosen anew for the 99th percentile, so the two lines may name different runs.
        var busiest = runs.MaxBy(run => run.Frames.Percentile(50) / run.Frames.Bare)!;
        ledger.HoldFrames($"median frame, {busiest.Name}", busiest.Frames, 50, 1.25);
        busiest = runs.MaxBy(run => run.Frames.Percentile(99) / run.Frames.Bare)!;
        ledger.HoldFrames($"99th percentile, {busiest.Name}", busiest.Frames, 99, 2);
        levels.ForEach(level => ledger.HoldFrames($"worst frame, {level.Name}", level.Frames, 100, 4));

        var endless = runs[^1].Frames;
        var (milliseconds, bytes) = SteadySteps();
        var drawing = endless.Average(frame => frame.Garbage);
        // The budget is a fortieth of a bare frame: if that takes 2 ms, a step may take 0.05 ms.
        // The 40.0 matters, as 1 / 40 in integers would be 0.
        ledger.HoldRatio("a step without drawing, endless", milliseconds, endless.Bare, 1 / 40.0, "ms");
        ledger.Hold("garbage of a step in steady play", bytes, 256, "bytes", $"a drawn frame adds {drawing:0}");
        var collected = string.Join(", ", runs.Where(run => run.FullCollections > 0).Select(run => run.Name));
        ledger.Hold("full collections during the runs", runs.Sum(run => run.FullCollections), 0, "", collected);
        MeasureTouch(ledger);
    }

    /// <summary>An endless run with the role that sprints from the start.</summary>
    public static HeadlessGame StartEndless()
    {
        var game = HeadlessGame.Start(Saves.ClearedUpTo(13).WithRoleStars(1, 3));
        game.Tap("Btn_InfiniteStart");
        return game;
    }

    private static Flight PlayLevel(FrameMeter meter, int level)
    {
        // Level 1 is played live, since a rehearsal would take the edge off its first sights.
        var recording = level == 1 ? null : Recording.Of(StartLevel(level, null), LongestLevel);
        using var game = StartLevel(level, meter);
        var flight = Fly(meter, game, $"level {level}", recording);
        // Checked after the flight but while the game is still alive, because the answer comes
        // from its progress.
        return Data.Level.IsUnLockLevel(level) ? flight : throw new InvalidOperationException($"Level {level} was lost.");
    }

    private static HeadlessGame StartLevel(int level, FrameMeter? meter)
    {
        // Only the levels before this one are cleared, so that its own state afterwards tells
        // whether the run won it.
        var game = HeadlessGame.Start(Saves.ClearedUpTo(level - 1));

        // The first playable frame is the launch's to answer for.
        meter?.Redraw(game.Host);
        if (level > 1)
        {
            Data.Level.StartLevel(1, level);
        }

        return game;
    }

    private static Flight PlayEndless(FrameMeter meter)
    {
        var recording = Recording.Of(StartEndless(), EndlessSeconds);
        using var game = StartEndless();
        var flight = Fly(meter, game, "endless", recording);
        return Pilot.IsOver ? throw new InvalidOperationException("The endless run was lost.") : flight;
    }

    /// <summary>From the first frame of play up to the finish, whose forced collection the budgets leave out.</summary>
    private static Flight Fly(FrameMeter meter, HeadlessGame game, string name, Recording? recording)
    {
        // Collects what earlier runs and the recording left behind, so that their garbage is less
        // likely to bring on a full collection during this run.
        GC.Collect();
        var (first, before) = (meter.Frames.Count, GC.CollectionCount(GC.MaxGeneration));
        // The end of the run moves forward with each step that leaves the attempt going. With 100
        // frames already in the meter and 1200 drawn in play, the slice is 100..1300.
        var (last, after) = (first, before);
        game.Stepper = host =>
        {
            // Set from the state before the step, so the step that ends the attempt is still
            // drawn. The check after it does not move the end, which keeps that frame and any
            // collection in it out of the result.
            meter.Draws = !Run.Controller.IsAttemptOver;
            meter.Step(host);
            if (!Run.Controller.IsAttemptOver)
            {
                (last, after) = (meter.Frames.Count, GC.CollectionCount(GC.MaxGeneration));
            }
        };
        if (recording is null)
        {
            new Pilot(game, new Hand()).Play(LongestLevel);
        }
        else
        {
            recording.Replay(game);
        }

        var frames = meter.Frames[first..last];
        // The indices count from the run's own first frame, not from the start of the meter's
        // list.
        var slowest = frames.Index().OrderByDescending(each => each.Item.Whole).Take(4)
            .Select(each => $"#{each.Index} {each.Item.Whole:0}");
        Console.WriteLine($"{name}: {frames.Count} frames; the slowest, in ms: {string.Join(", ", slowest)}");
        return new(name, frames, after - before);
    }

    /// <summary>The mean of all steps, with every shot, star and new piece, once the pools have filled.</summary>
    private static (double Milliseconds, double Bytes) SteadySteps()
    {
        using var game = StartEndless();
        var pilot = new Pilot(game, new Hand());
        // The stepper is set only after this stretch, so filling the pools is not counted. The
        // second Play carries on with the same run.
        pilot.Play(FillingSeconds);
        var (steps, milliseconds, bytes) = (0, 0.0, 0.0);
        game.Stepper = host =>
        {
            // Both readings are taken inside the stepper, around the step alone, so what the pilot
            // does between steps is left out. Only this thread's allocations count.
            var before = GC.GetAllocatedBytesForCurrentThread();
            milliseconds += FrameMeter.TimeOf(host, static host => host.Step());
            bytes += GC.GetAllocatedBytesForCurrentThread() - before;
            steps++;
        };
        pilot.Play(SteadySeconds);
        return Pilot.IsOver
            ? throw new InvalidOperationException($"The pilot died at {pilot.Place}.")
            : (milliseconds / steps, bytes / steps);
    }

    private static void MeasureTouch(Ledger ledger)
    {
        using var game = HeadlessGame.Start(Saves.Empty);
        game.Run(3);
        var role = QPlayerController.instance!;
        // Both figures count from this frame, and the seat must be noted before the touch, as the
        // role leaves it afterwards. A shot first seen in frame 501 after a touch in frame 500
        // gives 1, just within budget.
        var (touched, seat) = (Time.Frame, role.Node.Position);

        game.Runtime.Input.TouchDown(0, Screen.Center);
        game.WaitFor(() => game.Shows("Effect_paokou_New"), 1);
        ledger.Hold("touch-down to the shot", Time.Frame - touched, 1, "frames");
        // The wait begins where the one for the shot ended, so this figure is never lower than the
        // first. Shifts of up to 0.1 do not count as a move.
        game.WaitFor(() => Vector3.Distance(role.Node.Position, seat) > 0.1f, 1);
        ledger.Hold("touch-down to the role's move", Time.Frame - touched, 2, "frames");
    }

    private sealed record Flight(string Name, List<Frame> Frames, int FullCollections);
}
