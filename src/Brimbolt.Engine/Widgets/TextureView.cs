/*
 * Draws a sprite directly, and a render texture as a preview of the camera that films it. With any
 * other texture, or none, it draws nothing.
 */
namespace Brimbolt.Engine;

/// <summary>Shows a loaded texture, or what a camera films, on a screen.</summary>
public sealed class TextureView : Widget
{
    public Texture? MainTexture { get; set; }

    internal override Rect? Reach => MainTexture is null ? null : WorldBounds;

    internal override Rect? Solid => (MainTexture as Sprite)?.SolidPartOf(Bounds, SpriteFit.Auto);

    private protected override void Draw(Painter painter, in Brush brush)
    {
        // Bounds has y up while drawing has y down, hence the flip.
        var area = Bounds.Flipped();
        if (MainTexture is Sprite sprite)
        {
            painter.DrawSprite(sprite, area, SpriteFit.Auto, brush);
        }
        else if (MainTexture is RenderTexture { Filming: { } camera })
        {
            painter.Scene.DrawPreview(camera, Painter.Fitted(MainTexture.Size, area), brush);
        }
    }
}
