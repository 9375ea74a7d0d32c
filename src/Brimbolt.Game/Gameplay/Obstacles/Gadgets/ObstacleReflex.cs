namespace Brimbolt.Game;

/// <summary>A block of jelly that the role bounces off. The bounce itself is the work of the role's probe.</summary>
public sealed class ObstacleReflex : ObstacleBase
{
    /// <summary>A hair over a unit, so that a row of blocks has no seams.</summary>
    private const float Side = 1.01f;

    private const float WobblePace = 2;

    public Animator? animator { get; set; }

    public Node? emptyPointObj { get; private set; }

    public Node? dirReflexObj { get; private set; }

    public override int GetSubType() => (int)ObstacleDataType.Wall;

    public override string GetModelName() => nameof(ObstacleReflex);

    public void PlayReflex()
    {
        animator?.Speed = WobblePace;
        animator?.Restart("breath");
    }

    public void CreateEmpty()
    {
        emptyPointObj ??= Node.Spawn(nameof(emptyPointObj), Node);
        dirReflexObj ??= Node.Spawn(nameof(dirReflexObj), Node);
    }

    public void DestoryEmpty()
    {
        emptyPointObj?.Destroy();
        dirReflexObj?.Destroy();
        (emptyPointObj, dirReflexObj) = (null, null);
    }

    public override void OnRecovery()
    {
        base.OnRecovery();
        DestoryEmpty();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        animator ??= Node.GetInChildren<Animator>();
        animator?.Enabled = true;
        Node.GetInChildren<BoxCollider>()?.Size = new(Side);
    }

    protected override void OnDisable()
    {
        animator?.Play("idle");
        DestoryEmpty();
    }
}
