using Silk.NET.OpenGL;

namespace Durvane.Desktop.Rendering;

/// <summary>Two-tone shading, and the pass that inks a line wherever the depth jumps.</summary>
internal sealed class ToonShaders(GL gl)
{
    // Depths from −200 to 200 units fill the depth buffer.
    public ShaderProgram Solid { get; } = new(gl, Vertex.Inputs + """
        uniform vec4 frame;
        uniform vec4 ground;
        flat out vec3 tint;
        out float light;
        void main() {
            gl_Position = vec4((point.xy - frame.xy) * 2.0 / frame.zw, point.z / 200.0, 1.0);
            gl_ClipDistance[0] = dot(vec4(point.xyz, 1.0), ground);
            tint = paint.rgb;
            light = point.w;
        }
        """, """
        flat in vec3 tint;
        in float light;
        out vec4 color;
        void main() {
            vec3 tone = light > 0.16 ? vec3(0.91 + 0.12 * min(light, 1.0)) : vec3(0.78, 0.75, 0.87) + 0.07 * light;
            color = vec4(tint * tone, 1.0);
        }
        """);

    // The second difference is zero on any flat surface, however slanted. Its sign puts the line on the far side of an
    // edge, so that a thin blade keeps its whole width. Each pixel averages the four samples beneath it.
    public ShaderProgram Outline { get; } = new(gl, FlatShaders.VertexSource, """
        uniform sampler2D picture;
        uniform sampler2D depth;
        uniform vec4 reach;
        uniform vec4 corners;
        in vec2 uv;
        out vec4 color;
        float at(vec2 point) { return textureLod(depth, point, 0.0).r; }
        float inkAt(vec2 point) {
            float across = min(at(point + reach.xy) + at(point - reach.xy), at(point + reach.zw) + at(point - reach.zw));
            return clamp((2.0 * at(point) - across) * 400.0 * 6.0 - 1.0, 0.0, 1.0);
        }
        void main() {
            float ink = (inkAt(uv + corners.xy) + inkAt(uv - corners.xy) + inkAt(uv + corners.zw) + inkAt(uv - corners.zw)) / 4.0;
            vec4 shaded = textureLod(picture, uv, 0.0);
            float covered = min(1.0, shaded.a + ink);
            color = vec4(shaded.rgb * (covered - ink) / max(shaded.a, 0.01) + vec3(0.133, 0.125, 0.227) * ink, covered);
        }
        """);
}
