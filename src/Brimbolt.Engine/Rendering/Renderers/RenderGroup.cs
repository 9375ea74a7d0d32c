namespace Brimbolt.Engine;

/// <summary>Tints, fades and places everything that is drawn on its node and under it.</summary>
public sealed class RenderGroup : Component, ITintable
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public bool Grey { get; set; }

    /// <summary>In a panel, the depth among its widgets at which the renderers are drawn.</summary>
    public int? Depth { get; set; }
}
