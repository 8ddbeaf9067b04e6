using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tarnoly.Engine;

/// <summary>
/// Draws triangles from our own buffers through Skia's C interface. The managed call wraps every mesh in a new object
/// that only the finaliser frees, and the skeletons draw dozens of meshes a frame.
/// </summary>
static class NativeVertices
{
    const string Library = "libSkiaSharp";

    public static void Draw(
        SKCanvas canvas,
        SKPoint[] positions,
        SKPoint[] texels,
        SKColor[] colors,
        ushort[] indices,
        SKBlendMode blend,
        SKPaint paint
    )
    {
        var mesh = sk_vertices_make_copy(
            SKVertexMode.Triangles,
            positions.Length,
            positions,
            texels,
            colors,
            indices.Length,
            indices
        );
        if (mesh == IntPtr.Zero)
            return;
        sk_canvas_draw_vertices(canvas.Handle, mesh, blend, paint.Handle);
        sk_vertices_unref(mesh);
        GC.KeepAlive(canvas);
        GC.KeepAlive(paint);
    }

    [DllImport(Library)]
    static extern IntPtr sk_vertices_make_copy(
        SKVertexMode mode,
        int vertexCount,
        SKPoint[] positions,
        SKPoint[] texels,
        SKColor[] colors,
        int indexCount,
        ushort[] indices
    );

    [DllImport(Library)]
    static extern void sk_canvas_draw_vertices(IntPtr canvas, IntPtr vertices, SKBlendMode mode, IntPtr paint);

    [DllImport(Library)]
    static extern void sk_vertices_unref(IntPtr vertices);
}
