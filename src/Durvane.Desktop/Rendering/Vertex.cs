namespace Durvane.Desktop.Rendering;

/// <summary>
/// The one vertex layout: a position, two more numbers (a texture point, or depth and light) and a premultiplied colour.
/// </summary>
internal readonly record struct Vertex(Vector2 Position, Vector2 Extra, uint Color)
{
    public const string Inputs = """
        layout(location = 0) in vec4 point;
        layout(location = 1) in vec4 paint;

        """;

    public static uint Pack(Color color)
    {
        var channels = Vector4.Clamp(new Vector4(color.R, color.G, color.B, 1), Vector4.Zero, Vector4.One)
            * (Math.Clamp(color.A, 0, 1) * 255) + new Vector4(0.5f);
        return (uint)channels.X | (uint)channels.Y << 8 | (uint)channels.Z << 16 | (uint)channels.W << 24;
    }
}
