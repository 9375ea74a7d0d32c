/*
 * Walks the data tables row by row and expects a sprite, sound, template or map piece behind each
 * asset name that a row gives. The rows name assets in their own ways, some in full and some as a
 * bare name that needs a folder or suffix added here. Pieces pass through ExpectPieces, which
 * shares one set of seen numbers between the level and wave tables.
 */
namespace Brimbolt.Tools;

/// <summary>The sprites, sounds, templates and map pieces that table rows name exist.</summary>
internal sealed class RowAssetCheck : ContentCheck
{
    private readonly HashSet<int> seenPieces = [];

    protected override void Run()
    {
        Each<Q_Role_Role>(role =>
        {
            ExpectSprite(role.icon);
            ExpectSprite($"{role.icon}_3");
            ExpectSound(role.audio_Die);
            ExpectTemplate($"Prefabs/UIViewPool/GameRoleInLevel_{role.ID}");
        });
        Each<Q_Theme_sheet>(theme =>
        {
            ExpectSprite($"GameTexture/Theme/{theme.icon}");
            ExpectSprite(theme.bgName);
            ExpectTemplate(CommonDefine.ResourcesPath_Effect + theme.effName);
            ExpectTemplate(CommonDefine.ResourcesPath_Effect + theme.effNameScene);
        });
        Each<Q_gift_Sheet1>(gift => ExpectTemplate($"Prefabs/GamePre/GameRole/{gift.RoleModelName}"));
        Each<Q_Role_skill_Normal>(skill => ExpectSprite(skill.icon));
        Each<Q_Role_skill_Special>(skill => ExpectSprite(skill.icon));
        Each<Q_Item_Award>(item => ExpectSprite(item.icon));
        Each<Q_Box_Sheet1>(box =>
        {
            ExpectSprite(box.icon);
            ExpectTemplate(Camera_RenderTex.boxPath + box.icon);
        });
        Each<Q_Shop_Config>(offer => ExpectSprite(offer.icon));
        Each<Q_Props_Details>(prop => ExpectSprite(prop.Icon));
        Each<Q_Turntable_table>(segment => ExpectSprite(segment.icon));
        Each<Q_Ladder_Ladder>(tier => ExpectSprite(tier.icon));
        // The two columns are joined by a comma, and ExpectPieces turns the semicolon inside
        // startAndEndMap into one more.
        Each<Q_Cannon_level>(level => ExpectPieces($"{level.map},{level.startAndEndMap}"));
        Each<Q_Cannon_wave>(wave => ExpectPieces(string.Join(',', wave.Groups())));
        Each<Q_Cannon_wave2>(wave => ExpectPieces(string.Join(',', wave.Groups())));
    }

    /// <summary>
    /// Add returns false for a number already in the set, so a missing piece is reported once,
    /// under the first row to name it: "3;4,3" looks up 3 and 4.
    /// </summary>
    private void ExpectPieces(string lists)
    {
        foreach (var piece in lists.Replace(';', ',').Ints(',').Where(seenPieces.Add))
        {
            Expect(Exists<TextAsset>($"content/pieces/{piece}"), $"there is no piece {piece}");
        }
    }
}
