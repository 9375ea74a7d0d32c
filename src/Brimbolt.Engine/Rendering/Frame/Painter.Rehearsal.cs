using SkiaSharp;

namespace Brimbolt.Engine;

internal sealed partial class Painter
{
    /// <summary>Paints once in each way that a game does, in a corner of the canvas.</summary>
    public void Rehearse()
    {
        (View, ArtScale) = (Matrix3x2.Identity, 1);
        var area = SKRect.Create(32, 32);
        Span<RibbonJoint> joints = stackalloc RibbonJoint[RibbonJoints];
        for (var i = 0; i < joints.Length; i++)
        {
            joints[i] = new(new(i, 8), 8, Color.White.WithAlpha(0.5f));
        }

        var tinted = new Brush(Color.Hex(0xff8000));
        Brush[] brushes = [Brush.Plain, Brush.Plain.Faded(0.5f), tinted, tinted.Faded(0.5f), tinted.Lit(Color.White)];
        foreach (var brush in brushes)
        {
            foreach (var (sprite, angle) in new[] { (Sprite.White, 0), (Sprite.Dot, 0), (Sprite.Dot, 1) })
            {
                Place(Matrix3x2.CreateRotation(angle));
                DrawSprite(sprite, area, SpriteFit.Stretch, brush);
            }
        }

        Place(Matrix3x2.Identity);
        DrawSprite(Sprite.Dot, area with { Bottom = 80 }, SpriteFit.Tile, Brush.Plain);
        Place(Matrix3x2.Identity);
        DrawSprite(Sprite.Dot, area with { Right = 80 }, SpriteFit.Tile, Brush.Plain);
        DrawSliced(Sprite.Dot, new(8, 8, 8, 8), area with { Right = 64 }, Brush.Plain);
        DrawRibbon(joints, Brush.Plain);
        BeginStamps(Sprite.Dot, 32, Brush.Plain);
        Stamp(new(16, -16), 32, 0, Color.White.WithAlpha(0.5f));
        Stamp(new(16, -16), 32, 30, Color.White);
        EndStamps();
    }
}
