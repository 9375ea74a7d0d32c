using System.Runtime.InteropServices;
using SkiaSharp;

namespace Brimbolt.Engine;

/// <summary>A point that a ribbon passes through, and what it is like there.</summary>
internal readonly record struct RibbonJoint(Vector2 Point, float Width, Color Color);

// A band of changing width and colour is one mesh: strokes would need a layer of their own not to darken where they overlap.
internal sealed partial class Painter
{
    public const int RibbonJoints = 16;

    private const string Skia = "libSkiaSharp";

    /// <summary>
    /// The corners of a joint, as shares of its width from the middle. The outer two are clear, for a soft edge.
    /// </summary>
    private static readonly float[] Across = [-0.5f, -0.42f, 0.42f, 0.5f];

    private readonly SKPoint[] corners = new SKPoint[RibbonJoints * Across.Length];
    private readonly SKColor[] cornerColors = new SKColor[RibbonJoints * Across.Length];
    private readonly ushort[] triangles = RibbonTriangles();

    /// <summary>Takes exactly <see cref="RibbonJoints"/> joints, in the placed space.</summary>
    public void DrawRibbon(ReadOnlySpan<RibbonJoint> joints, in Brush brush)
    {
        for (var i = 0; i < RibbonJoints; i++)
        {
            var (point, width, color) = joints[i];
            var along = (joints[Math.Min(i + 1, RibbonJoints - 1)].Point - joints[Math.Max(i - 1, 0)].Point).WithZ(0).Normalized;
            for (var j = 0; j < Across.Length; j++)
            {
                var corner = point + new Vector2(along.Y, -along.X) * width * Across[j];
                corners[i * Across.Length + j] = new(corner.X, corner.Y);
                cornerColors[i * Across.Length + j] = (j == 0 || j == Across.Length - 1 ? color.WithAlpha(0) : color).ToSkia();
            }
        }

        // Straight to the native library, for speed: the wrapper would make an object for the mesh in every frame.
        var mesh = sk_vertices_make_copy(
            SKVertexMode.Triangles, corners.Length, corners, 0, cornerColors, triangles.Length, triangles);
        sk_canvas_draw_vertices(Canvas.Handle, mesh, SKBlendMode.Modulate, Paint(brush).Handle);
        sk_vertices_unref(mesh);
    }

    [DllImport(Skia)]
    private static extern nint sk_vertices_make_copy(
        SKVertexMode mode, int count, SKPoint[] positions, nint textures, SKColor[] colors, int indexCount, ushort[] indices);

    [DllImport(Skia)]
    private static extern void sk_canvas_draw_vertices(nint canvas, nint vertices, SKBlendMode mode, nint paint);

    [DllImport(Skia)]
    private static extern void sk_vertices_unref(nint vertices);

    private static ushort[] RibbonTriangles()
    {
        var row = Across.Length;
        return [.. Enumerable.Range(0, (RibbonJoints - 1) * row).Where(corner => corner % row != row - 1)
            .SelectMany(corner => new[] { corner, corner + 1, corner + row, corner + 1, corner + row + 1, corner + row })
            .Select(corner => (ushort)corner)];
    }
}
