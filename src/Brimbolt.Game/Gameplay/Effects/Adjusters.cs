namespace Brimbolt.Game;

/// <summary>Has models and particles inside a panel drawn at that panel's depth.</summary>
public sealed class AdjustDepth : Component
{
    public Panel? panel;
    public List<ParticleEmitter> particles = [];
    public List<Renderer> meshs = [];

    /// <summary>Also every sprite that was under the node at its creation.</summary>
    public bool useAll;

    private List<SpriteRenderer> allMeshs = [];

    protected override void OnCreate() => allMeshs = Node.GetAllInChildren<SpriteRenderer>();

    protected override void OnUpdate()
    {
        Adjust(particles);
        Adjust(meshs);
        if (useAll)
        {
            Adjust(allMeshs);
        }
    }

    private void Adjust<T>(List<T> renderers) where T : Renderer
    {
        foreach (var renderer in renderers)
        {
            if (panel is not null && renderer.Material.RenderQueue != panel.StartingRenderQueue)
            {
                renderer.Material.RenderQueue = panel.StartingRenderQueue;
                renderer.SortingOrder = panel.SortingOrder;
            }
        }
    }
}

/// <summary>Holds its node just in front of its parent.</summary>
public sealed class AdjustPosition : Component
{
    protected override void OnUpdate() => Node.LocalPosition = -Vector3.UnitZ;
}

/// <summary>Slides the pattern of its renderer, in repeats a second.</summary>
public sealed class MoveUV : Component
{
    public float speedX;
    public float speedY;

    protected override void OnUpdate() =>
        ExtendTools.MoveUV(Node.Require<Renderer>().Material, new Vector2(speedX, speedY) * Time.Delta);
}
