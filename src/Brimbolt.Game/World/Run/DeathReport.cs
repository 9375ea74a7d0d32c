/*
 * Turns one death into a batch of analytics events: one named after the current piece and, in a
 * level, more that carry the level, the cause and the distance.
 */
namespace Brimbolt.Game;

/// <summary>The analytics of a death, which every killer sends alike.</summary>
public static class DeathReport
{
    public const int Crash = 1;
    public const int Fuse = 2;

    public static void Send(int cause = Crash)
    {
        if (Run.Controller.GetPlayerController() is not { currLevel: { } piece } role)
        {
            return;
        }

        Analytics.Send(GAEventType.Level_XXX_Dead.Replace("XXX", piece.Name), cause);
        if (Run.IsLevel)
        {
            var level = Data.Level.CurrChapter_LevelID;
            // A crash in level 12 at distance 0.4 would read "12_1_0.4"; the two wujindu events
            // carry the level alone.
            var place = $"{level}_{cause}_{role.PlayerDistance()}";
            Analytics.Send(GAEventType.Chapter_XXX_Dead.Replace("XXX", $"{Data.Level.GetCurrentLevelElement()!.data.ID}"), cause);
            Analytics.Send(GAEventType.guanqia_siwang_cishu, place);
            Analytics.SendFirst(GAEventType.guanqia_siwang_renshu, place);
            Analytics.Send(GAEventType.guanqia_siwang_cishu_wujindu, level);
            Analytics.SendFirst(GAEventType.guanqia_siwang_renshu_wujindu, level);
        }
    }
}
