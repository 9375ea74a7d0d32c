/*
 * Runs small shapes through the sprite, tile, ribbon and stamp paths; Canvas must be set
 * beforehand, and View and ArtScale stay overwritten afterwards.
 */
using SkiaSharp;

namespace Brimbolt.Engine;

internal sealed partial class Painter
{
    /// <summary>Paints once in each way that a run does, in a corner of the canvas. Each way adds to the launch.</summary>
    public void Rehearse()
    {
        (View, ArtScale) = (Matrix3x2.Identity, 1);
        var area = SKRect.Create(32, 32);
        var tinted = new Brush(Color.Hex(0xff8000));
        Place(Matrix3x2.Identity);
        DrawSprite(Sprite.White, area, SpriteFit.Stretch, tinted.Faded(0.5f));
        foreach (var brush in (Brush[])[Brush.Plain, Brush.Plain.Faded(0.5f), tinted, tinted.Faded(0.5f)])
        {
            DrawSprite(Sprite.Dot, area, SpriteFit.Stretch, brush);
        }

        // DrawTiled picks its shader by width alone, so a narrow and a wide area are both tried.
        DrawSprite(Sprite.Dot, area with { Bottom = 80 }, SpriteFit.Tile, Brush.Plain);
        // Tiling leaves its scale on the canvas, so the matrix is set anew.
        Place(Matrix3x2.Identity);
        DrawSprite(Sprite.Dot, area with { Right = 80 }, SpriteFit.Tile, Brush.Plain);

        Span<RibbonJoint> joints = stackalloc RibbonJoint[RibbonJoints];
        // Points one apart give each joint a direction to spread across.
        for (var i = 0; i < joints.Length; i++)
        {
            joints[i] = new(new(i, 8), 8, Color.White.WithAlpha(0.5f));
        }

        DrawRibbon(joints, Brush.Plain);
        BeginStamps(Sprite.Dot, 32, Brush.Plain);
        Stamp(new(16, -16), 32, 0, Color.White.WithAlpha(0.5f));
        Stamp(new(16, -16), 32, 30, Color.White);
        // Two stamps don't fill a batch of 32, so only this call sends them.
        EndStamps();
    }
}
