/*
 * Draws the living particles and tells how far they reach. Paint makes a pass for each entry in
 * Sprites, stamping the particles that drew it, and reads size, colour and opacity from the
 * over-life lists by age through Locate. It changes no particle: a picture that falls between
 * steps only sets each one back along its velocity.
 */
using System.Runtime.InteropServices;

namespace Brimbolt.Engine;

public sealed partial class ParticleEmitter
{
    internal override Rect? Reach
    {
        get
        {
            if (Count == 0)
            {
                return null;
            }

            // Starts from a particle and not from the origin, which would stretch the area of
            // particles far from it.
            var (reach, growth) = (Rect.Around(particles[0].Position, default), Growth);
            foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
            {
                // Twice the width leaves room for tall and turned sprites.
                reach = reach.Union(Rect.Around(particle.Position, new(2 * growth * particle.Size)));
            }

            return WorldSpace ? reach : reach.Transformed(Node.WorldMatrix);
        }
    }

    private float Growth => SizeOverLife.Max();

    internal override void Paint(Painter painter, in Matrix3x2 world, in Brush brush)
    {
        // In world space the particles took on the node's scale at birth, so the widest must be
        // scaled alike.
        var widest = Size.Max * Growth * (WorldSpace ? NodeScale : 1);
        // In seconds: a blend of 0.25 in a step of 0.02 gives 0.015. Move shifts by the velocity
        // it has just updated, so a blend of 0 leads back to the place before the step.
        var rewind = (1 - painter.Moment.Blend) * StepLength;
        for (var kind = 0; kind < Sprites.Length; kind++)
        {
            if ((MaterialSprite ?? Sprite.Find(Sprites[kind])) is not { } sprite)
            {
                continue;
            }

            painter.Place(WorldSpace ? Matrix3x2.Identity : world);
            painter.BeginStamps(sprite, widest, brush);
            foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
            {
                if (particle.Sprite == kind)
                {
                    var size = particle.Size * At(SizeOverLife, particle.Age);
                    var place = particle.Position - particle.Velocity * rewind;
                    painter.Stamp(place, size, particle.Angle, ColorOf(particle) * brush.Tint);
                }
            }

            painter.EndStamps();
        }
    }

    private static (int From, int To, float Along) Locate(int count, float age)
    {
        // Three values at age 0.75 give place 1.5: from 1, to 2, halfway. A single value gives 0
        // for both ends; the list must hold at least one.
        var place = age * (count - 1);
        return ((int)place, Math.Min((int)place + 1, count - 1), place % 1);
    }

    private static float At(float[] values, float age)
    {
        var (from, to, along) = Locate(values.Length, age);
        return Maths.Lerp(values[from], values[to], along);
    }

    private Color ColorOf(in Particle particle)
    {
        var (from, to, along) = Locate(ColorOverLife.Length, particle.Age);
        var color = particle.Color * Color.Lerp(ColorOverLife[from], ColorOverLife[to], along);
        return color.WithAlpha(color.A * At(AlphaOverLife, particle.Age));
    }
}
