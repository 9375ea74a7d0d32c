/*
 * Feeds deliberately broken tables, texts and templates to the content checks and compares the
 * problems they report, after a first test that the shipped content gives none. TableFixture.Of
 * builds a replacement table from comma-separated rows, and ProblemsWith runs all the table checks
 * with such replacements, while single checks are called directly. Sample is never run:
 * ConstantFlow examines its methods to find which constants can reach a parameter.
 */
namespace Brimbolt.Tests;

public class ContentCheckTests
{
    [Fact]
    public void The_shipped_tables_keep_their_rules() => Assert.Empty(ProblemsWith());

    [Fact]
    public void Broken_rows_are_reported_with_their_places()
    {
        // A report names a row by its ID cell, not by its position: the second wave row has ID 3
        // where 2 is due, and is reported as row 3. The same row has an empty cell, which gives
        // the report of an empty group.
        var problems = ProblemsWith(
            TableFixture.Of<Q_Chest_Chest>("1,50,one", "2,90,\"1,99\""),
            TableFixture.Of<Q_Cannon_wave2>("1,1,1,1,1,0", "3,2,2,,2,0"),
            TableFixture.Of<Q_Reward_Award>("6,,6,987654", "7,,7,3207"),
            TableFixture.Of<Q_Role_LevelUP>(),
            TableFixture.Of<Q_Box_Sheet1>(
                "1,1,1,box_1,,3241,1,3,,,,,50,100,1,2,5", "2,1,1,box_1,,3241,1,3,,,,,50,100,1,2,5",
                "3,1,2,box_1,,3241,1,3,,,,,50,100,1,2,5"));

        Assert.Contains(problems, problem => problem.StartsWith("Q_Chest_Chest row 1: ") && problem.Contains("one"));
        Assert.Contains("Q_Chest_Chest row 2: Q_Chest_Reward has no row 99", problems);
        Assert.Contains("Q_Cannon_wave2 row 3: at this position the ID is 2", problems);
        Assert.Contains("Q_Cannon_wave2 row 3: a group is empty", problems);
        Assert.Contains("Q_Reward_Award row 6: there is no text 987654", problems);
        // Q_Role_Role is not replaced here. Its row is reported because the table it refers to,
        // Q_Role_LevelUP, has been emptied.
        Assert.Contains("Q_Role_Role row 1: Q_Role_LevelUP has no row for class 1 at star 5", problems);
        Assert.Contains("Q_Box_Sheet1 row 3: box 3 has no row for profile level 1", problems);
        Assert.DoesNotContain(problems, problem => problem.StartsWith("Q_Box_Sheet1 row 1"));
    }

    [Fact]
    public void A_box_is_followed_to_its_model_as_well_as_its_sprite()
    {
        var boxes = TableFixture.Of<Q_Box_Sheet1>("1,1,1,box_1,,3241,1,3,,,,,50,100,1,2,5", "2,1,1,box_gone,,3241,1,3,,,,,50,100,1,2,5");

        // Reports on other tables are dropped, so the exact comparison below also shows that row
        // 1, with box_1, gives none.
        var problems = new RowAssetCheck().FindProblems(boxes).Where(problem => problem.StartsWith("Q_Box_Sheet1"));

        Assert.Equal(
            ["Q_Box_Sheet1 row 2: there is no sprite box_gone", "Q_Box_Sheet1 row 2: there is no template Prefabs/GamePre/GameBox/box_gone"],
            problems);
    }

    [Fact]
    public void Texts_that_only_the_code_names_are_followed()
    {
        // The table has no rows, so any text that the code asks for is missing, and the report
        // must name the class that asks.
        var problems = new CodeReferenceCheck().FindProblems(TableFixture.Of<Q_Language_ComparisonTable>());

        Assert.Contains(problems, problem => problem.Contains(nameof(ShopDataModule)) && problem.EndsWith("no text 1076"));
    }

    /// <summary>
    /// Placeholders and colour tags may change places but not go missing or change. A report lists
    /// all of them in sorted order, not just the missing one, which is why "[-]" comes before
    /// "[ff0000]".
    /// </summary>
    [Theory]
    [InlineData("{0}: XXXX [ff0000]left[-]", "[ff0000]noch[-] XXXX: {0}", null)]
    [InlineData("Yes", "", "\"Yes\" is not translated")]
    [InlineData("Level XXXX", "Level XXX", "it holds \"XXX\" in place of \"XXXX\"")]
    [InlineData("Level {0}", "Level 0", "it holds \"\" in place of \"{0}\"")]
    [InlineData("[ff0000]No[-]", "[ff0000]Nein", "it holds \"[ff0000]\" in place of \"[-] [ff0000]\"")]
    public void A_translation_is_held_against_the_English_text(string english, string german, string? problem)
    {
        // The other languages repeat the English text, so a report can only concern German. The
        // cells are joined without quotes, so no case may contain a comma.
        var cells = TablePacker.TextSheets.Languages.Select(column => column == "german" ? german : english);
        var table = TableFixture.Of<Q_Language_ComparisonTable>($"7,,{string.Join(',', cells)}");

        Assert.Equal(problem is null ? [] : [$"german.csv, text 7: {problem}"], new TranslationCheck().FindProblems(table));
    }

    [Theory]
    [InlineData(nameof(Sample.Read), new object[] { 1001, 7, 1003, 1004, 1005, 1006 })]
    [InlineData(nameof(Sample.Play), new object[] { "first", "second", "kept" })]
    public void Constants_are_followed_to_the_parameter_that_they_reach(string reader, object[] expected)
    {
        // GetMethod finds public methods only, so Read and Play must stay public although Sample
        // is private.
        var reaching = new ConstantFlow(typeof(Sample).Assembly).Reaching(typeof(Sample).GetMethod(reader)!.GetParameters()[0]);

        // The order of the constants does not matter, but the strict comparison fails on one too
        // many as well as on one too few.
        Assert.Equivalent(expected, reaching.Select(constant => constant.Value).Distinct(), strict: true);
    }

    [Fact]
    public void A_tip_is_held_against_the_levels_that_show_what_it_speaks_of()
    {
        const string Level = "0,0,1,\"10,11,9\",0,0,0,0,1;6001,\"huang_guanka,3001\",3020;3021;3022,15;20;30,0";
        var twoLevels = TableFixture.Of<Q_Cannon_level>($"1,1,1,{Level}", $"2,2,1,{Level}");
        // The switch keeps its trigger but is drawn as star_1, and the tip is then reported, so
        // the check goes by what is seen and not by the component.
        var starlikeSwitch = new TemplateSource(new Template(ElementParts.Obstacles + nameof(SwitchTrigger), () =>
            new Node("switch").With(new SwitchTrigger(), new SpriteRenderer("star_1"), new BoxCollider())));

        Assert.Contains("tip 5017: no level brings \"switch\", so it never shows", new TipCheck().FindProblems(twoLevels));
        Assert.Equal(
            ["after level 25: tip 5017 shows switch_off, and speaks of \"switch\", which no level so far has"],
            new TipCheck().FindProblems(starlikeSwitch));
    }

    private static List<string> ProblemsWith(params IResourceSource[] tables) =>
        [.. CheckVerb.ChecksOf<TableCheck>().SelectMany(check => check.FindProblems(tables))];

    /// <summary>The ways in which an id or a name gets to its reader.</summary>
    private sealed class Sample(string sound = "kept")
    {
        /// <summary>
        /// Either element can be picked by the index, so both must be reported for Play.
        /// </summary>
        private static readonly string[] Names = ["first", "second"];

        public static void Read(int id, object value) => _ = (id, value);

        public static void Play(string name) => _ = name;

        public static Action Use(int count)
        {
            // The numbers from 2001 to 2004 must not be reported for id: they go into the other
            // argument or, like 2003, are merely compared.
            Read(1001, $"{count + 2001} of {Math.Max(count, 2002)}");
            Read(count > 2003 ? 7 : Chosen(count), 2004);
            Play(Names[count]);
            new Sample().Sound();
            // The constant reaches Read through a variable that the returned lambda captures.
            var later = 1006;
            return () => Read(later, "value");
        }

        /// <summary>
        /// Here the constants arrive as return values, one from each arm of the switch.
        /// </summary>
        private static int Chosen(int count) => count switch { 0 => 1003, 1 => 1004, _ => 1005 };

        /// <summary>
        /// The default "kept" gets here through the constructor's parameter, which the instance
        /// holds.
        /// </summary>
        private void Sound() => Play(sound);
    }
}
