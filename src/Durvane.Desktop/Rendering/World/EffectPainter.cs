namespace Durvane.Desktop.Rendering;

/// <summary>Turns particles, trails and blob shadows into triangles: beneath the models, among them or over them.</summary>
internal sealed class EffectPainter(FlatBatch beneath, OutlinedLayer solids, FlatBatch over)
{
    private const int StarPoints = 4;

    private static readonly Color Shadow = new(0.08f, 0.09f, 0.22f, 0.27f);
    private static readonly Model Puff = new("Puff", shape => shape.Ball(Color.White, Vector3.Zero, 1, sides: 7));
    private static readonly Model Chunk = new("Chunk", shape => shape.Box(Color.White, Vector3.Zero, new Vector3(1.5f)));

    public Viewpoint Viewpoint { get; set; }

    public void AddShadow(Vector3 position, float radius) => beneath.AddRings(
        Viewpoint.Project(position.Flat()) + new Vector2(0.12f * radius, 0), Viewpoint.GroundSquash * radius, Shadow,
        (0, 1), (0.75f, 1), (1.1f, 0));

    public void AddParticles(ParticlePlayback playback, in Matrix4x4 placement)
    {
        var toView = placement * Viewpoint.View;
        var scale = Vector3.TransformNormal(Vector3.UnitY, placement).Length();
        for (var emitter = 0; playback.IsPlaying && emitter < playback.Emitters.Count; emitter++)
        {
            for (var i = 0; i < playback.Emitters[emitter].Count; i++)
            {
                if (playback.TryGet(emitter, i, out var particle))
                {
                    Add(playback.Emitters[emitter].Shape, particle with
                    {
                        Position = Vector3.Transform(particle.Position, toView),
                        Velocity = Vector3.TransformNormal(particle.Velocity, toView),
                        Radius = particle.Radius * scale,
                    });
                }
            }
        }
    }

    public void AddTrail(Trail trail)
    {
        var points = trail.Points;
        for (var i = 1; i < points.Length; i++)
        {
            var (head, tail) = (Edge(points, i - 1), Edge(points, i));
            over.Add(0, new Quad(head.Left, head.Right, tail.Right, tail.Left));
        }

        (Vertex Left, Vertex Right) Edge(ReadOnlySpan<Vector3> all, int index)
        {
            var strength = 1 - (float)index / (all.Length - 1);
            var along = Viewpoint.Project(all[Math.Max(0, index - 1)]) - Viewpoint.Project(all[Math.Min(all.Length - 1, index + 1)]);
            var across = new Vector3(-along.Y, along.X, 0).Normalized().XY() * (trail.Width / 2 * strength);
            var (center, color) = (Viewpoint.Project(all[index]), Vertex.Pack(trail.Color.WithAlpha(trail.Color.A * strength)));
            return (new(center + across, default, color), new(center - across, default, color));
        }
    }

    private void Add(ParticleShape shape, Particle particle)
    {
        var (center, radius, color) = (particle.Position.XY(), particle.Radius, particle.Color);
        switch (shape)
        {
            case ParticleShape.Puff or ParticleShape.Chunk:
                var placement = Matrix4x4.CreateScale(radius) * Matrix4x4.CreateFromYawPitchRoll(particle.Angle, 1 + particle.Angle, 0)
                    * Matrix4x4.CreateTranslation(particle.Position);
                var material = Material.Neutral with { Tint = color.WithAlpha(1) };
                solids.Add(new PosedModel(shape == ParticleShape.Puff ? Puff : Chunk, placement, default, material));
                break;
            case ParticleShape.Spark:
                AddSpike(center, particle.Velocity.Normalized().XY() * radius * 3, 0.3f, color);
                break;
            case ParticleShape.Star:
                for (var point = 0; point < StarPoints / 2; point++)
                {
                    var (sin, cos) = MathF.SinCos(particle.Angle + MathF.Tau * point / StarPoints);
                    AddSpike(center, new Vector2(cos, sin) * radius, 0.3f, color);
                }

                break;
            case ParticleShape.Glow:
                over.AddRings(center, new Vector2(radius), color, (0, 1), (0.4f, 0.7f), (1, 0));
                break;
            case ParticleShape.GroundRing:
                beneath.AddRings(center, Viewpoint.GroundSquash * radius, color, (0.66f, 0), (0.84f, 1), (0.95f, 1), (1, 0));
                break;
            default:
                beneath.AddRings(center, Viewpoint.GroundSquash * radius, color, (0, 1), (0.6f, 0.8f), (1, 0));
                break;
        }
    }

    private void AddSpike(Vector2 center, Vector2 reach, float thickness, Color color)
    {
        var (across, packed) = (new Vector2(-reach.Y, reach.X) * thickness, Vertex.Pack(color));
        over.Add(0, new Quad(
            new(center + reach, default, packed), new(center + across, default, packed),
            new(center - reach, default, packed), new(center - across, default, packed)));
    }
}
