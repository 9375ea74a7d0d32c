namespace Brimbolt.Engine;

/// <summary>
/// Something drawn in world units, ordered by sorting order, then from far to near in z, then in tree order. Under a
/// panel it is clipped and faded with the panel, and drawn at the depth of the nearest widget or
/// <see cref="RenderGroup"/> above it, unless its material has a render queue.
/// </summary>
public abstract class Renderer : Drawable
{
    public int SortingOrder { get; set; }

    /// <summary>The material, if the renderer has been given one.</summary>
    public Material? SharedMaterial { get; private set; }

    /// <summary>The material that it was given, or else one of its own.</summary>
    public Material Material
    {
        get => SharedMaterial ??= new();
        set => SharedMaterial = value;
    }

    private protected Sprite? MaterialSprite => SharedMaterial?.MainTexture as Sprite;

    internal Brush Colouring(in Brush inherited)
    {
        var brush = inherited.Tinted(Color);
        return SharedMaterial?.Applied(brush) ?? brush;
    }
}
