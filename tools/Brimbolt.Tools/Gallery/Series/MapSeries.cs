/*
 * Pictures the map at chosen points of progress, then the dialogs that open from it: the level
 * box, the unlocking of a section, reward pop-ups and role offers. Progress builds the saves, and
 * a new studio.Start replaces the game wherever a different save is needed. Within one game the
 * pictures follow on from each other, so moving a tap or a Take changes what the later ones show.
 */
namespace Brimbolt.Tools;

/// <summary>The level map and its dialogs.</summary>
internal static class MapSeries
{
    [GallerySeries]
    public static void LevelMap(Studio studio)
    {
        foreach (var cleared in (int[])[1, 8, 12, 13, 17, 24, 26, 47, 48])
        {
            // Progress scores levels by 120 - level % 3 * 50, so levels 1, 2 and 3 get 70, 20 and
            // 120, and the pattern repeats.
            studio.Start(Progress(cleared));
            studio.Take($"cleared-{cleared:00}");
        }

        studio.Start(Progress(7).WithPathDark(7));
        studio.Take("walking", afterSeconds: 1.2f);
        studio.Take("arriving", afterSeconds: 0.5f);

        // The box reads its target and rewards from static members, so both are set before Show.
        // Level 8 is the one after the seven cleared.
        LevelBoxViewModule.Target = Views.Get<LevelViewModule>().GetLevelPathItem(8)!.Node;
        LevelBoxViewModule.Rewards = "1|100;2|5;13|12";
        LevelBoxViewModule.Show();
        studio.Take("box");
    }

    [GallerySeries]
    public static void SectionUnlock(Studio studio)
    {
        var game = studio.Start(Progress(10).WithKeys(1));
        studio.Take("locked");
        game.Tap("btnUnlockMap");
        studio.Take("ahead");

        game = studio.Start(Progress(24).WithKeys(4).WithDiamonds(20));
        game.Tap("btnUnlockMap");
        studio.Take("offer");
        game.Tap("btnDiamond");
        // Waits add up from the tap: burst at 0.65 seconds, clouds at 1.2, globe at 2.2, reveal at
        // 4.7 and open at 6.2. Changing one shifts all that follow it.
        studio.Take("burst", afterSeconds: 0.65f);
        studio.Take("clouds", afterSeconds: 0.55f);
        studio.Take("globe", afterSeconds: 1);
        studio.Take("reveal", afterSeconds: 2.5f);
        studio.Take("open", afterSeconds: 1.5f);
    }

    [GallerySeries]
    public static void RewardPopUp(Studio studio)
    {
        studio.Start(Progress(4));
        Show("stars", Prize(AwardType.Star, "stars_3", 500));
        Show("pieces", Prize(AwardType.Rolepiece, "role_piece_3", 5));
        Show("prop", Prize(AwardType.Prop, "prop_JumpCannon1", 2));
        // Range(2, 6) is a start and a count: roles 2 to 7, with 4 to 14 pieces.
        Show("list", [.. Enumerable.Range(2, 6).Select(role => Prize(AwardType.Rolepiece, $"role_piece_{role}", role * 2))]);
        TurntableTipsViewModule.GrantRole(LevelRoleModule.TrialRole);
        studio.Take("role");

        // Fills the static members of the pop-up before opening it, and closes it afterwards so
        // that the next call opens it anew. At least one reward is needed, as rewards[0] is read.
        void Show(string name, params TurnReward[] rewards)
        {
            (TurntableTipsViewModule._reward, TurntableTipsViewModule.Reward) = (Data.Turntable.GetReward(1), rewards[0]);
            TurntableTipsViewModule.listReward.AddRange(rewards);
            Views.Open(ViewNames.TurntableTipsViewModule);
            studio.Take(name);
            Views.Close(ViewNames.TurntableTipsViewModule);
        }
    }

    [GallerySeries]
    public static void RoleOffers(Studio studio)
    {
        var game = studio.Start(Progress(4));
        game.Tap("GameRoleInLevel_2");
        studio.Take("level", afterSeconds: 1.2f);
        game.Tap("btnOk");
        Views.Open(ViewNames.UIRoleUnlockViewVideoModule);
        studio.Take("trial", afterSeconds: 1.2f);

        game = studio.Start(Progress(6).WithStars(500));
        game.Tap("GameRoleInLevel_2");
        studio.Take("stars", afterSeconds: 1.2f);
        game.Tap("btnStar");
        studio.Take("bought");
    }

    private static TurnReward Prize(AwardType type, string sprite, int count) =>
        new() { type = (int)type, spriteName = sprite, num = count };

    /// <summary>With ratings of every size.</summary>
    private static Saves Progress(int cleared) => Enumerable.Range(1, cleared)
        .Aggregate(Saves.ClearedUpTo(cleared), (save, level) => save.WithLevelScore(level, 120 - level % 3 * 50))
        .WithTabsUnlocked();
}
