/*
 * Checks how packed tables turn into rows and how failed lookups, damage and a missing file are
 * reported. Each test gives the stage a table made from CSV rows or raw bytes, reads it and then
 * looks at the log. The stage must be made first, as the tables come from its resources.
 */
namespace Brimbolt.Tests;

public class TableLoadingTests
{
    [Fact]
    public void A_file_is_read_big_endian_whatever_its_row_lengths_say()
    {
        // In order: one row, a row length that is wrong, -2, 1, -2.5, a text, 3, 45 and a stray
        // byte. The text's length of 6 counts its own two bytes, so four bytes of UTF-8 follow.
        var file = Convert.FromHexString(
            "00000001" + "FFFF" + "FFFFFFFE" + "3F800000" + "C0200000" + "0006C3A96162" + "00000003" + "0000002D" + "99");
        using var stage = new Stage(TableFixture.Of<Q_Cannon_config>(file));

        var row = Assert.Single(Q_Cannon_config.All);

        Assert.Equal(
            (-2, 1f, -2.5f, "éab", 3, 45),
            (row.ID, row.beforBombShrinkTime, row.bombShrinkTime, row.coinscore, row.continue_time, row.limite_score));
    }

    [Fact]
    public void The_list_keeps_rows_that_share_an_id_and_the_lookup_gives_the_last()
    {
        using var stage = new Stage(TableFixture.Of<Q_FBName_Sheet1>("7,first", "2,other", "7,last"));

        Assert.Equal(["first", "other", "last"], Q_FBName_Sheet1.All.Select(row => row.name));
        Assert.Equal("last", Q_FBName_Sheet1.ById(7)!.name);
        Assert.Null(Q_FBName_Sheet1.ById(0));
        Assert.EndsWith("Q_FBName_Sheet1 find element Error key = 0", Assert.Single(stage.Log.Warnings));
    }

    [Fact]
    public void A_gentle_wave_or_an_award_kind_that_its_table_lacks_is_warned_of_by_the_table()
    {
        using var stage = new Stage(TableFixture.Of<Q_Cannon_wave2>("1,1,1,1,1,0"), TableFixture.Of<Q_Reward_Award>("7,,7,3207"));
        var module = new ReadExcelDataModule();

        Assert.Equal((1, null), (module.getWave2ById(1)?.ID, module.getWave2ById(2)));
        Assert.Equal("", ViewTools.GetAwardTypeName(AwardType.Shield));

        Assert.Collection(
            stage.Log.Warnings,
            warning => Assert.EndsWith("Q_Cannon_wave2 find element Error key = 2", warning),
            warning => Assert.EndsWith("Q_Reward_Award find element Error key = 5", warning));
    }

    /// <summary>
    /// Good rows here take ten bytes: a length, an id and an empty text, whose length is 2. A count
    /// cut short or data that ends early leaves one note; a zero or negative count leaves none. In
    /// the last case row 2 claims a text length of 1, less than its own prefix, so reading stops
    /// and the sound row 3 is lost.
    /// </summary>
    [Theory]
    [InlineData("0000", 0, 1)]
    [InlineData("00000000", 0, 0)]
    [InlineData("FFFFFFFF" + "0000000000010002", 0, 0)]
    [InlineData("7FFFFFFF" + "0000000000010002", 1, 1)]
    [InlineData("00000003" + "0000000000010002" + "0000000000020002" + "000000000003000561", 2, 1)]
    [InlineData("00000003" + "0000000000010002" + "0000000000020001" + "0000000000030002", 1, 1)]
    public void A_damaged_file_gives_the_rows_before_the_damage(string hex, int rows, int notes)
    {
        using var stage = new Stage(TableFixture.Of<Q_FBName_Sheet1>(Convert.FromHexString(hex)));

        Assert.Equal(rows, Q_FBName_Sheet1.All.Count);
        Assert.Equal(rows > 0, Q_FBName_Sheet1.Has(1));
        Assert.Equal(notes, stage.Log.Infos.Count);
    }

    [Fact]
    public void A_missing_file_is_reported_once_and_never_tried_again()
    {
        using var stage = new Stage();
        var tables = QEntity<LocalModelManager>.GetEntity();

        var table = tables.GetQ_Chest_ChestModelInstance();
        stage.Runtime.Resources.Override(TableFixture.Of<Q_Chest_Chest>("1,50,1"));

        // The file can be found by now, yet the empty table from the first request must come back.
        Assert.Same(table, tables.GetQ_Chest_ChestModelInstance());
        Assert.Empty(table.GetAllElements());
        Assert.Equal(["Config file:PackFolder/QData/Q_Chest_Chest not Find"], stage.Log.TakeErrors());
    }
}
