/*
 * Checks the shipped tables in two ways: their bytes and headers against the row classes, and
 * their prices against each other. Reflection finds the row classes and runs Verify for each,
 * which walks the packed file and then compares column names. The trade test reads the same files
 * as rows through a stage.
 */
using System.Buffers.Binary;
using System.Reflection;

namespace Brimbolt.Tests;

public class ShippedTableTests
{
    [Fact]
    public void Every_table_has_the_columns_of_its_class_and_decodes_to_its_last_byte()
    {
        var classes = typeof(LocalBean).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsSubclassOf(typeof(LocalBean))).ToList();
        var verify = typeof(ShippedTableTests).GetMethod(nameof(Verify), BindingFlags.Static | BindingFlags.NonPublic)!;

        // The fixed count also keeps the next line from passing on an empty list.
        Assert.Equal(42, classes.Count);
        // A delegate lets a failed assertion surface as itself, where Invoke would wrap it in a
        // TargetInvocationException.
        Assert.All(classes, type => verify.MakeGenericMethod(type).CreateDelegate<Action>()());
    }

    [Fact]
    public void No_trade_makes_currency_from_nothing()
    {
        using var stage = new Stage(GameSetup.Files);
        const int InDiamonds = 2, InStars = 3, CheapestSpin = 5;
        static IEnumerable<(float Cost, int Amount)> Offers(int payWay, AwardType kind) =>
            from offer in Q_Shop_Config.All
            where offer.getWay == payWay && !offer.rewardID.Contains(',')
            let rewards = offer.rewardID.Ints('|').Select(id => Q_Shop_Reward.ById(id)!)
            let ofKind = rewards.Where(reward => Q_Item_Award.ById(reward.ItemID)!.type == (int)kind)
            select (offer.cost, ofKind.Sum(reward => reward.num));
        // Prizes of other kinds still count in the divisor, as spins that pay nothing of this
        // kind.
        static float MeanPrize(AwardType kind) =>
            Q_Turntable_table.All.Where(row => row.type == (int)kind).Sum(row => row.num * row.weight)
            / (float)Q_Turntable_table.All.Sum(row => row.weight);

        var diamondsForAStar = Offers(InStars, AwardType.Diamonds).Max(offer => offer.Amount / offer.Cost);
        var starsForADiamond = Offers(InDiamonds, AwardType.Star).Max(offer => offer.Amount / offer.Cost);

        // A star turned into diamonds and back at the best rates must return less than one star.
        Assert.InRange(diamondsForAStar * starsForADiamond, 0.1, 0.99);
        // Stars won are priced in diamonds at the best rate before the mean prize is held against
        // the cost of a spin.
        Assert.True(MeanPrize(AwardType.Diamonds) + (MeanPrize(AwardType.Star) * diamondsForAStar) < CheapestSpin);
    }

    private static void Verify<T>() where T : Row<T>, new()
    {
        var file = ((TextAsset)GameSetup.Files.Load(LocalModel<T>.GetDbFileName(Row<T>.data_file), typeof(TextAsset))!).Bytes;
        var position = sizeof(int);
        for (var left = BinaryPrimitives.ReadInt32BigEndian(file); left > 0; left--)
        {
            position = new T().readFromBytes(file, position);
        }

        Assert.Equal(file.Length, position);
        if (typeof(T) == typeof(Q_Language_ComparisonTable))
        {
            // The packer's language list must match the columns after the first two, in the same
            // order.
            Assert.Equal(TablePacker.TextSheets.Languages, Row<T>.Columns.Skip(2).Select(column => column.Name));
        }
        else
        {
            var sheet = Path.Combine(AppContext.BaseDirectory, "sheets", $"{Row<T>.data_file}.csv");
            Assert.Equal(TableFixture.Header<T>(), File.ReadLines(sheet).First(line => !line.StartsWith('#')));
        }
    }
}
