/*
 * Builds the two programs FlatBatch chooses between, which share one vertex shader and so one way
 * of placing points.
 */
using Silk.NET.OpenGL;

namespace Durvane.Desktop.Rendering;

/// <summary>The programs for flat triangles, with a texture and without.</summary>
internal sealed class FlatShaders(GL gl)
{
    /// <summary>
    /// The frame's edges land on -1 and 1: with centre 0 and width 500, x = 250 gives 250 * 2 / 500
    /// = 1.
    /// </summary>
    public const string VertexSource = Vertex.Inputs + """
        uniform vec4 frame;
        out vec2 uv;
        out vec4 tint;
        void main() {
            gl_Position = vec4((point.xy - frame.xy) * 2.0 / frame.zw, 0.0, 1.0);
            uv = point.zw;
            tint = paint;
        }
        """;

    public ShaderProgram Plain { get; } = new(gl, VertexSource, """
        in vec4 tint;
        out vec4 color;
        void main() { color = tint; }
        """);

    public ShaderProgram Textured { get; } = new(gl, VertexSource, """
        uniform sampler2D picture;
        in vec2 uv;
        in vec4 tint;
        out vec4 color;
        void main() { color = texture(picture, uv) * tint; }
        """);

    /// <summary>
    /// The order must match the shader, which reads the centre from xy and the size from zw.
    /// </summary>
    public static Vector4 Uniform(Rect frame) => new(frame.Center.X, frame.Center.Y, frame.Size.X, frame.Size.Y);
}
