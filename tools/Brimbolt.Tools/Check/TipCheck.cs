namespace Brimbolt.Tools;

/// <summary>
/// The bonus card's tips, walked level by level as a player meets them: each speaks only of what the levels up to there
/// have shown, by the picture it is shown with, and each comes at last.
/// </summary>
internal sealed class TipCheck : ContentCheck
{
    protected override void Run()
    {
        var seen = new HashSet<string>();
        var offered = new HashSet<Tip>();
        foreach (var level in Q_Cannon_level.All.OrderBy(row => row.index))
        {
            seen.UnionWith(SpritesIn(level));
            At($"after level {level.index}", () =>
            {
                foreach (var tip in OfferedAt(level.index).Where(offered.Add))
                {
                    Expect(
                        tip.Meets == Encounters.Props || seen.Contains(tip.Sprite),
                        $"tip {tip.Text} shows {tip.Sprite}, and speaks of \"{tip.Meets}\", which no level so far has");
                }
            });
        }

        foreach (var tip in BonusPage.All)
        {
            At($"tip {tip.Text}", () =>
            {
                ExpectTexts(tip.Text);
                ExpectSprite(tip.Sprite);
                Expect(offered.Contains(tip), $"no level brings \"{tip.Meets}\", so it never shows");
            });
        }
    }

    /// <summary>Every tip that the card can show to a player who has been as far as a level, however often it has shown.</summary>
    private static IEnumerable<Tip> OfferedAt(int level) =>
        Enumerable.Range(0, BonusPage.TipCount).Select(shown => BonusPage.All[BonusPage.Pick(shown, level)]).Distinct();

    private static IEnumerable<string> SpritesIn(Q_Cannon_level level) =>
        from id in level.map.Ints(',').Concat(level.startAndEndMap.Replace(';', ',').Ints(','))
        let piece = Resources.Load<Node>(PieceSource.TemplatePath(ThemeType.Point, id))
        where piece is not null
        from holder in piece.GetAllInChildren<ISpriteHolder>(includeInactive: true)
        select holder.SpriteName;
}
