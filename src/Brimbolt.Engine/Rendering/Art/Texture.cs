namespace Brimbolt.Engine;

/// <summary>A picture: a <see cref="Sprite"/>, or what a camera films into a <see cref="RenderTexture"/>.</summary>
public abstract class Texture
{
    public abstract string Name { get; }

    /// <summary>In pixels of the 720-wide screen.</summary>
    public abstract Vector2 Size { get; }

    public override string ToString() => Name;
}
