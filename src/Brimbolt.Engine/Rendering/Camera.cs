namespace Brimbolt.Engine;

/// <summary>
/// An orthographic view of some layers, centred on its node and turned with it. The node's scale and z don't matter.
/// </summary>
public sealed class Camera : Component
{
    private static readonly Slot<List<Camera>> running = new(() => []);

    [Transient]
    private RenderTexture? target;

    [Transient]
    private Pose pose;

    /// <summary>The camera that shows the world on the screen.</summary>
    public static Camera? Main => For(Layers.Default);

    /// <summary>The running cameras, in the order in which they draw.</summary>
    public static IReadOnlyList<Camera> All
    {
        get
        {
            var cameras = running.Value;
            for (var i = 1; i < cameras.Count; i++)
            {
                for (var j = i; j > 0 && cameras[j].Depth < cameras[j - 1].Depth; j--)
                {
                    (cameras[j], cameras[j - 1]) = (cameras[j - 1], cameras[j]);
                }
            }

            return cameras;
        }
    }

    /// <summary>Half the height of the view, in world units.</summary>
    public float Size { get; set; } = 5;

    /// <summary>A deeper camera draws later, over the others.</summary>
    public float Depth { get; set; }

    public int LayerMask { get; set; } = Layers.Mask(Layers.Default) | Layers.Mask(Layers.Role);

    /// <summary>Laid under everything the camera draws. Clear by default, so that earlier cameras show through.</summary>
    public Color ClearColor { get; set; }

    /// <summary>The only tree that the camera looks at, even while it is hidden. Without one, it looks at the scene.</summary>
    public Node? Subject { get; set; }

    /// <summary>Whether fingers can hit the widgets that this camera shows.</summary>
    public bool TakesInput { get; set; } = true;

    /// <summary>Never draws to the screen, even while it has no target.</summary>
    public bool Offscreen { get; set; }

    /// <summary>Where the camera draws in place of the screen.</summary>
    public RenderTexture? Target
    {
        get => target;
        set
        {
            target = value;
            value?.Source = this;
        }
    }

    public bool DrawsToScreen => target is null && !Offscreen;

    /// <summary>Width over height.</summary>
    public float Aspect => target is null ? (float)Screen.Width / Screen.Height : target.Size.X / target.Size.Y;

    /// <summary>What the camera sees of the world.</summary>
    public Rect View => Rect.Around(default, new(2 * Aspect, 2)).Transformed(Placement);

    /// <summary>From a view that reaches 1 above and below its centre, to the world.</summary>
    private Matrix3x2 Placement =>
        Matrix3x2.CreateScale(Size) * Matrix3x2.CreateRotation(float.DegreesToRadians(Node.Angle))
        * Matrix3x2.CreateTranslation(Node.Position.XY);

    /// <summary>The first running camera that shows a layer on the screen.</summary>
    public static Camera? For(int layer)
    {
        var cameras = All;
        for (var i = 0; i < cameras.Count; i++)
        {
            if (cameras[i].DrawsToScreen && cameras[i].Sees(layer))
            {
                return cameras[i];
            }
        }

        return null;
    }

    public bool Sees(int layer) => (LayerMask & Layers.Mask(layer)) != 0;

    /// <summary>The point at z 0 under a point of the screen.</summary>
    public Vector3 ScreenToWorld(Vector2 point) =>
        new(Vector2.Transform((point - Screen.Center) / Screen.Center.Y, Placement), 0);

    public Vector2 WorldToScreen(Vector3 point)
    {
        var turn = Matrix3x2.CreateRotation(-float.DegreesToRadians(Node.Angle));
        return Screen.Center + Vector2.Transform((point - Node.Position).XY, turn) * (Screen.Center.Y / Size);
    }

    internal Matrix3x2 BlendedPlacement(Moment moment) => pose.Blend(Placement, moment, Size);

    protected override void OnEnable() => running.Value.Add(this);

    protected override void OnDisable() => running.Value.Remove(this);
}
