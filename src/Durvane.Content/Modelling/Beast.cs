namespace Durvane.Content;

/// <summary>A four-legged body of about 210 triangles, with frames for its head, tail and rider.</summary>
public sealed class Beast
{
    private readonly Vector3 _radii;

    /// <param name="at">Where it stands.</param>
    /// <param name="hide">The colour of body and legs.</param>
    /// <param name="radii">Half the width, height and length of its body.</param>
    /// <param name="legLength">The height of its hips, which the walk must be told too.</param>
    /// <param name="legRadius">The thickness of its legs.</param>
    /// <param name="hoof">The colour of its feet.</param>
    public Beast(Shaper at, Paint hide, Vector3 radii, float legLength, float legRadius, Paint hoof)
    {
        _radii = radii;
        foreach (var (x, z) in new[] { (1, 1), (-1, -1), (1, -1), (-1, 1) })
        {
            var hip = new Vector3(x * radii.X * 0.58f, legLength, z * radii.Z * 0.52f);
            at.Part(x == z ? Rig.RightLeg : Rig.LeftLeg, hip).At(hip.Flat())
                .Rod(hide, new(0, 0.12f, 0), new(0, legLength + radii.Y * 0.4f, 0), legRadius * 0.9f, legRadius * 1.25f, 5)
                .Rod(hoof, Vector3.Zero, new(0, 0.15f, 0), legRadius * 1.15f, legRadius, 5);
        }

        var center = new Vector3(0, legLength + radii.Y * 0.45f, 0);
        Body = at.Part(Rig.Hull, center).At(center);
        Lengthwise.Lathe(hide, [new(0, -1), new(0.7f, -0.84f), new(1, -0.4f), new(1, 0.4f), new(0.7f, 0.84f), new(0, 1)]);
        var (neck, rump) = (new Vector3(0, radii.Y * 0.25f, radii.Z * 0.75f), new Vector3(0, radii.Y * 0.25f, -radii.Z * 0.85f));
        Head = Body.Part(Rig.Snout, neck).At(neck);
        Tail = Body.Part(Rig.Tail, rump).At(rump);
    }

    /// <summary>Centred in the body.</summary>
    public Shaper Body { get; }

    /// <summary>At the root of the neck.</summary>
    public Shaper Head { get; }

    public Shaper Tail { get; }

    /// <summary>On top of the back, for a seated <see cref="Figure"/>.</summary>
    public Shaper Saddle => Body.At(0, _radii.Y * 0.95f, -0.05f);

    private Shaper Lengthwise => Body.Scaled(_radii.X, _radii.Y, _radii.Z).Turned(90, 0, 0);

    /// <summary>A trimmed cloth over the back and flanks.</summary>
    public Beast Blanket(Paint cloth, Paint trim)
    {
        Lengthwise.At(0, 0, -0.05f).Lathe(trim, [new(1.01f, -0.56f), new(1.01f, 0.46f)])
            .At(0, 0, -0.03f).Lathe(cloth, [new(1.03f, -0.47f), new(1.03f, 0.37f)]);
        return this;
    }

    /// <summary>A horse of about 330 triangles whose legs are 0.7 long.</summary>
    public static Beast Horse(Shaper at, Paint coat, Paint mane)
    {
        var horse = new Beast(at, coat, new(0.42f, 0.42f, 0.85f), 0.7f, 0.13f, Palette.Ink);
        horse.Head.Rod(coat, new(0, -0.1f, -0.1f), new(0, 0.62f, 0.26f), 0.3f, 0.2f)
            .At(0, 0.36f, -0.12f).Turned(28, 0, 0).Box(mane, Vector3.Zero, new(0.13f, 0.9f, 0.24f));
        horse.Head.At(0, 0.66f, 0.12f).Turned(115, 0, 0).Box(coat, new(0, 0.34f, 0), new(0.42f, 0.72f, 0.42f), 0.68f)
            .BothSides(side => side.Box(Palette.Ink, new(0.18f, 0.26f, -0.07f), new(0.05f, 0.09f, 0.11f))
                .Cone(coat, new(0.13f, 0.08f, -0.15f), new(0.17f, -0.04f, -0.46f), 0.09f, 4));
        horse.Tail.Tube(mane, [Vector3.Zero, new(0, 0.05f, -0.3f), new(0, -0.55f, -0.45f)], 0.15f, 0.06f);
        return horse;
    }
}
