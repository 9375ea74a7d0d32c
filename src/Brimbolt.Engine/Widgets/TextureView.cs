namespace Brimbolt.Engine;

/// <summary>Shows a loaded texture, or what a camera films, on a screen.</summary>
public sealed class TextureView : Widget
{
    public Texture? MainTexture { get; set; }

    public SpriteFit Fit { get; set; }

    public bool Grey { get; set; }

    internal override Rect? Reach => MainTexture is null ? null : WorldBounds;

    private protected override void Draw(Painter painter, in Brush brush)
    {
        var (area, look) = (Bounds.Flipped(), brush with { Grey = brush.Grey || Grey });
        if (MainTexture is Sprite sprite)
        {
            painter.DrawSprite(sprite, area, Fit, look);
        }
        else if (MainTexture is RenderTexture { Filming: { } camera })
        {
            painter.Scene.DrawPreview(camera, Fit == SpriteFit.Stretch ? area : Painter.Fitted(MainTexture.Size, area), look);
        }
    }
}
