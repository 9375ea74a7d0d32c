/*
 * Checks that the wheel has its eight numbered segments and that each grants a positive amount of
 * a kind that it can pay out.
 */
namespace Brimbolt.Tools;

/// <summary>The prize wheel.</summary>
internal sealed class WheelTableCheck : TableCheck
{
    private const int Segments = 8;

    protected override void Run()
    {
        ExpectNumbered<Q_Turntable_table>();
        At(Q_Turntable_table.data_file, () => Expect(Q_Turntable_table.All.Count == Segments, $"it must have {Segments} rows"));
        Each<Q_Turntable_table>(CheckSegment);
    }

    private void CheckSegment(Q_Turntable_table segment)
    {
        var kind = (AwardType)segment.type;
        var grants = kind is AwardType.Star or AwardType.Rolepiece or AwardType.Diamonds or AwardType.Prop;
        Expect(grants && segment.num > 0, "it grants nothing");
        if (kind == AwardType.Rolepiece)
        {
            // Each weight stands for one role, counted from 1, so "50;30;20" means the roles 1 to
            // 3. Role 1 is needed at the least.
            var roles = Enumerable.Range(1, Math.Max(1, segment.weightPiece.Ints(';').Length)).ToList();
            ExpectRows<Q_Role_Role>(roles);
            // File order matters, as only the first item with the role's ID counts. A role without
            // any item fails too.
            Expect(
                roles.All(role => Q_Item_Award.All.FirstOrDefault(item => item.roleID == role)?.type == segment.type),
                "it shows the first item with the drawn role's ID, which must be the role's pieces");
        }
    }
}
