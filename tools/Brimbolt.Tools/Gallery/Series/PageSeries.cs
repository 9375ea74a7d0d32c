/*
 * Walks through the store, role and theme pages and the role gifts, tapping from one state to the
 * next within a single game per series. All four start from Regular, which RolePage extends with
 * roles, stars and pieces. What a tap buys or selects stays for the pictures after it, so the
 * order of steps matters.
 */
namespace Brimbolt.Tools;

/// <summary>The store, role and theme pages, and the role gifts.</summary>
internal static class PageSeries
{
    /// <summary>
    /// Built anew at each read, with enough stars and diamonds for the purchases pictured below.
    /// </summary>
    private static Saves Regular => Saves.ClearedUpTo(8).WithTabsUnlocked().WithStars(1280).WithDiamonds(45);

    [GallerySeries]
    public static void StorePage(Studio studio)
    {
        var game = studio.Start(Regular);
        game.Tap("btn_Store");
        studio.Take("bundles", afterSeconds: 1.5f);
        game.Drag(new(300, 250), new(300, 1000));
        game.Drag(new(300, 250), new(300, 1000));
        studio.Take("diamonds", afterSeconds: 1.5f);
        game.Tap("Pack_3/Buy");
        studio.Take("refused");
        game.Run(2);
        Views.Get<ShopViewModule>().OnClickSurpriseItem(49);
        studio.Take("surprise");
    }

    [GallerySeries]
    public static void RolePage(Studio studio)
    {
        // Role 1 is added after role 7 and is the one the page opens on. Role 7 has five stars for
        // the top-star picture, and role 3 has 4 pieces for the by-pieces one.
        var game = studio.Start(
            Regular.WithRole(7).WithRoleStars(7, 5).WithRole(1).WithRoleStars(1, 2).WithPieces(1, 26).WithPieces(3, 4));
        game.Tap("btn_Role");
        studio.Take("chosen", afterSeconds: 1.2f);
        game.Tap("btn_NormalSkill_1");
        studio.Take("upgrade");
        // Taps three times without looking at the result, so that the picture shows the upgrade at
        // its cap.
        for (var i = 0; i < 3; i++)
        {
            game.Tap("btn_UpNormalSkill");
        }

        studio.Take("upgrade-capped");
        game.Tap("btn_CloseUpNormalSkill");
        game.Tap("attr_SpecialSkill");
        studio.Take("special");
        game.Tap("btn_CloseSpecialSkill");
        game.Tap("btn_LevelUp");
        studio.Take("new-skill", afterSeconds: 1);
        game.Tap("btn_CloseNewSkill");
        foreach (var (role, state) in new[] { (7, "top-star"), (2, "for-stars"), (6, "by-level"), (3, "by-pieces") })
        {
            game.Tap($"Role_{role}");
            studio.Take(state);
        }

        // Acts on role 3, the last one tapped in the loop; reordering the loop would change this
        // picture.
        game.Tap("btn_Unlock");
        studio.Take("pieces");
    }

    [GallerySeries]
    public static void ThemePage(Studio studio)
    {
        var game = studio.Start(Regular);
        game.Tap("btn_Theme");
        studio.Take("day", afterSeconds: 1.5f);
        game.Drag(new(360, 500), new(360, 800));
        studio.Take("night-locked", afterSeconds: 1.5f);
        game.Tap("ThemeItem_2/Unlock");
        studio.Take("night-bought");
    }

    [GallerySeries]
    public static void RoleGifts(Studio studio)
    {
        var game = studio.Start(Regular);
        Views.Open(ViewNames.RoleGiftViewModule);
        studio.Take("for-a-bonus");
        game.Tap("btn_Rolegift_Later");
        game.Tap("NextDayButton");
        studio.Take("next-day-waiting");
        // A day goes by in the same game, which turns the waiting gift into the ready one without
        // a new Start.
        game.Pause(TimeSpan.FromDays(1));
        studio.Take("next-day-ready");
        game.Tap("RoleLockButton");
        studio.Take("next-day-taken", afterSeconds: 1.2f);
    }
}
