namespace Brimbolt.Engine;

/// <summary>
/// What a camera with a <see cref="Camera.Target"/> films. It holds no pixels: the camera draws straight into each
/// <see cref="TextureView"/> that shows it, so it is sharp at any size and costs nothing while nobody looks.
/// </summary>
public sealed class RenderTexture(int width, int height) : Texture
{
    public override string Name => $"{width} x {height} camera picture";

    public override Vector2 Size => new(width, height);

    public bool IsAlive { get; private set; } = true;

    internal Camera? Source { get; set; }

    /// <summary>The camera that has something to show. One that is merely hidden shows its subject as it was left.</summary>
    internal Camera? Filming => IsAlive && Source is { IsAlive: true, Enabled: true } && Source.Target == this ? Source : null;

    public void Destroy() => IsAlive = false;
}
