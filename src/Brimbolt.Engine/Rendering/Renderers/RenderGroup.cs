namespace Brimbolt.Engine;

/// <summary>Tints, fades and orders everything that is drawn on its node and under it.</summary>
public sealed class RenderGroup : Component, ITintable
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Light added to the pictures, as strong as its alpha.</summary>
    public Color Flash { get; set; }

    public bool Grey { get; set; }

    /// <summary>Added to the sorting order of each renderer.</summary>
    public int SortingOrder { get; set; }

    /// <summary>In a panel, the depth among its widgets at which the renderers are drawn.</summary>
    public int? Depth { get; set; }
}
