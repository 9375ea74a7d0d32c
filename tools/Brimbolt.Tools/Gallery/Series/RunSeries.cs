/*
 * Pictures the role in flight on short tracks written as text, a thing to a line with its place
 * and options. Play starts a game whose first piece is such a track and returns once the run is
 * ready; Shoot fires the role, and Use registers buffs. Pictures follow at fixed times after that,
 * so a change to a track or a speed calls for new times.
 */
namespace Brimbolt.Tools;

/// <summary>The role at play, without the screens: in each place, under each buff, and at each kind of end.</summary>
internal static class RunSeries
{
    private const string Start = """
        fixed 0 -1.11 at=1.3,2.4
        star 0.55 0.4 count=2 end=0.85,1.2
        sweep 1.3 2.4 from=-50 to=10 speed=30
        puffer -1.6 1.4
        star 0.3 3.9
        auto -0.6 5.2 aim=10
        wall 1.7 5.6 length=1.5
        """;

    private const string Rebound = """
        fixed 0 -1.11 aim=45
        jelly 2.2 0 count=3 end=2.2,2
        star 0.6 1.7
        fixed -1.2 3.4
        wall -1.2 6 length=2
        """;

    private const string Ride = """
        fixed 0 -1.11
        rocket 0 1.5
        wall -1.5 8 length=2
        star 0.6 6 count=3 end=1,9
        rocket-exit 0 14
        """;

    [GallerySeries]
    public static void Flight(Studio studio)
    {
        // The second level of each of the first three sections, which gives three different places
        // behind the same track.
        foreach (var (place, level, role) in new[] { ("canyon", 2, 1), ("forest", 14, 5), ("city", 26, 7) })
        {
            var game = Play(studio, Start, level, role);
            game.Shoot();
            studio.Take($"{place}-shot", 0.08f);
            studio.Take($"{place}-caught", 0.25f);
        }

        // No new game here: the city run goes on from its last picture, 0.33 seconds after the
        // shot, so the fuse is seen at 4.83 seconds and the burst at 6.23.
        studio.Take("fuse", 4.5f);
        studio.Take("burst", 1.4f);
        Play(studio, Rebound, role: 8);
        // Nothing has been shot yet, so the role still sits in its cannon with the aim line out.
        studio.Take("aim-line", 0);
        Play(studio, "fixed 0 -1.11\nwall 0 3 length=2").Shoot();
        studio.Take("crash", 0.4f);
        Play(studio, "fixed 0 -1.11\ngas -1 2 turn=90 first=0 rest=0").Shoot();
        studio.Take("gassed", 0.4f);
        Play(studio, Ride).Shoot();
        studio.Take("rocket", 0.9f);
    }

    [GallerySeries]
    public static void Buffs(Studio studio)
    {
        var game = Play(studio, "fixed 0 -1.11\nfixed 0 1.5 aim=45\njelly 2.2 2.5 count=3 end=2.2,4.5\nstar -1.5 3");
        Use(BuffType.Line, BuffType.doubleGold, BuffType.shield);
        game.Shoot();
        studio.Take("guide-shield-double", 1);
        Play(studio, Start);
        Use(BuffType.SlowTime);
        studio.Take("slow-time", 1);
        Play(studio, Start);
        Use(BuffType.JumpCannon1);
        studio.Take("jump", 0.3f);
        Play(studio, Start);
        Use(BuffType.sprint);
        studio.Take("sprint-wind-up", 0.4f);
        studio.Take("sprint", 0.7f);
        // The same track as the crash in Flight; with the shield registered, the wall throws the
        // role back instead.
        game = Play(studio, "fixed 0 -1.11\nwall 0 3 length=2");
        Use(BuffType.shield);
        game.Run(1);
        game.Shoot();
        studio.Take("shield-bounce", 0.25f);
    }

    /// <summary>
    /// Events go to the game now running, so this has to follow Play; called earlier, the buffs
    /// would be lost with the game that Play replaces.
    /// </summary>
    private static void Use(params BuffType[] buffs) =>
        Array.ForEach(buffs, buff => Events.Send(EventNameList.e_BuffRegister, buff));

    /// <summary>A level whose first piece is the one given, once the camera has settled on it.</summary>
    private static HeadlessGame Play(Studio studio, string piece, int level = 2, int role = 1)
    {
        // Replaces the start piece by the given track; the pieces after it are left as they are.
        var pieces = Tracks.Pieces((MapPieces.Start, piece));
        var game = studio.Start(Saves.ClearedUpTo(level).WithRole(role), new HeadlessOptions { Overrides = [pieces] });
        // The level index is set before the controller enters the level, and the run is started
        // last, once the start view is closed.
        Data.Level.curLvl_Index = level;
        Run.Controller.OnEnterChapterLVL(null);
        Views.Close(ViewNames.GAME_START_VIEW);
        Events.Send(QEventType.CC_REFRESH_GAMETYPE, GameType.STARUP);
        game.Run(2);
        return game;
    }
}
