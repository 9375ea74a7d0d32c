/*
 * Checks the packer from CSV text to bytes, to fault places and to the texts that the game looks
 * up. The table tests call TableSheet.Pack on sources held in memory, and the text tests call
 * TextSheets.Pack, one of them loading the result into a Stage to read it through
 * QLanguageManager. Faults gather in a list that the caller passes in.
 */
using Brimbolt.TablePacker;

namespace Brimbolt.Tests;

public class TablePackerTests
{
    private const string Header = "# A comment\nID:int,speed:float,name:string\n\n";

    /// <summary>
    /// In order: one row; its length 0x10, which is 2 + 4 + 4 + 6; -2; 1.5; and the string's length
    /// 6, its own two bytes plus the four of a,"b.
    /// </summary>
    [Fact]
    public void Cells_are_packed_big_endian_after_their_lengths() => Assert.Equal(
        "00000001" + "0010" + "FFFFFFFE" + "3FC00000" + "0006612C2262",
        Convert.ToHexString(TableSheet.Pack(new Source("t.csv", Header + "-2,1.5,\"a,\"\"b\"\r\n"), [])));

    [Theory]
    [InlineData(Header + "1,1,a\nx,1,a", "t.csv(5,1)")]
    [InlineData(Header + "1,\"1,5\",a", "t.csv(4,2)")]
    [InlineData(Header + "1,NaN,a", "t.csv(4,2)")]
    [InlineData(Header + "1,1", "t.csv(4,3)")]
    [InlineData(Header + "1,1,a,b", "t.csv(4,4)")]
    [InlineData(Header + "1,1,\"a", "t.csv(4,3)")]
    [InlineData("ID:int,name", "t.csv(1,2)")]
    [InlineData("", "t.csv(1,1)")]
    public void A_bad_cell_is_named_by_its_place(string sheet, string place)
    {
        List<Fault> faults = [];

        TableSheet.Pack(new Source("t.csv", sheet), faults);

        Assert.StartsWith($"{place}: error", $"{Assert.Single(faults)}");
    }

    [Fact]
    public void Texts_are_joined_by_id_and_a_gap_stays_empty()
    {
        List<Fault> faults = [];
        // Arabic comes first, yet its id 2 finds its English text, because Pack reads English
        // before the others. The repeated "2,Yes" is no fault, since both texts agree.
        Source[] sources = [new("arabic.csv", "2,نعم"), new("english.csv", "id,text\n2,Yes\n# Home\n1,Well, go!\n2,Yes")];
        using var stage = new Stage(TableFixture.Of<Q_Language_ComparisonTable>(TextSheets.Pack(sources, faults)));

        Assert.Empty(faults);
        Assert.Equal("نعم", QLanguageManager.GetInfoByID(LanguageType.ARABIC, 2));
        Assert.Equal("Well, go!", QLanguageManager.GetInfoByID(LanguageType.ENGLISH, 1));
        Assert.Equal("", QLanguageManager.GetInfoByID(LanguageType.ARABIC, 1));
        Assert.Equal("Yes", QLanguageManager.GetInfoByID((LanguageType)99, 2));
        Assert.EndsWith(" : 3", QLanguageManager.GetInfoByID(LanguageType.ENGLISH, 3));
    }

    /// <summary>
    /// In turn: a second, different text for an id, an id without English, a line without a comma,
    /// and a file name that is no language.
    /// </summary>
    [Theory]
    [InlineData("german.csv", "1,Ja\n\n1,Nein", "german.csv(3,2)")]
    [InlineData("german.csv", "2,Nein", "german.csv(1,2)")]
    [InlineData("german.csv", "Ja", "german.csv(1,1)")]
    [InlineData("deutsch.csv", "1,Ja", "deutsch.csv(1,1)")]
    public void A_bad_text_is_named_by_its_place(string file, string lines, string place)
    {
        List<Fault> faults = [];

        TextSheets.Pack([new Source(file, lines), new Source("english.csv", "1,Yes")], faults);

        Assert.StartsWith($"{place}: error", $"{Assert.Single(faults)}");
    }
}
