namespace Brimbolt.Game;

// A launcher's place in the map: which one comes after it, and how a map file describes it.
public abstract partial class QVBoomAbstract
{
    /// <summary>A numbered successor may stand this much lower and still count as lying ahead.</summary>
    private const float LevelTolerance = 1;

    /// <summary>A successor fixed by the template.</summary>
    public QVBoomAbstract? m_nextCannon { get; set; }

    /// <summary>The element number of the successor in a piece built from a map file; 0 for none.</summary>
    public int m_nextCannonIndex { get; set; }

    private float Height => Node.Position.Y;

    public QVBoomAbstract? GetNextCannon()
    {
        if (m_nextCannonIndex != 0)
        {
            var numbered = Scene.FindAll<QVBoomAbstract>().FindAll(each => each != this && each.m_index == m_nextCannonIndex);
            var ahead = numbered.Where(each => numbered.Count == 1 || each.Height >= Height - LevelTolerance);
            if (ahead.MinBy(each => each.Height) is { } next)
            {
                return next;
            }
        }

        return m_nextCannon.OrNull() ?? GetPosYNextCannon();
    }

    public QVBoomAbstract? GetPosYNextCannon() =>
        Scene.FindAll<QVBoomAbstract>().Where(each => each.Height > Height).MinBy(each => each.Height);

    public override ElementObjectType GetElementType() => ElementObjectType.Cannon;

    public override int GetSubType()
    {
        var model = Node.GetInChildren<SpriteRenderer>(includeInactive: true)?.Node.Name ?? "";
        var slides = Node.GetInChildren<PositionTween>() is not null;
        return (int)(ElementTools.CannonBaseType.GetValueOrDefault(model) switch
        {
            CannonDataType.Rotate when slides || this is BoomRotation { m_automatically: true } => CannonDataType.Mobile_Rotate,
            CannonDataType.Fixed when slides || this is BoomMove { m_automatically: true } => CannonDataType.Mobile,
            var plain => plain,
        });
    }

    public override string WritePosition() => (this.MotionOf<PositionTween>() ?? OwnTravel())?.ToJson() ?? "";

    public override string WriteRotation() => (this.MotionOf<RotationTween>() ?? OwnTurning())?.ToJson() ?? "";

    protected virtual ElementData? OwnTravel() => null;

    protected virtual ElementData? OwnTurning() => null;
}
