/*
 * Builds a skeleton and its clip side by side and hands both to one animation control. The clip's
 * tracks refer to bones by name, so a name must match in both places. The moving parts hang under
 * "all", which scales and fades them as one.
 */
namespace Durvane;

/// <summary>The flourish that opens a battle: two swords swing in, clash and fade.</summary>
public static class CrossedSwords
{
    /// <summary>
    /// Seconds into the 1.4-second clip at which the swords meet; the flash and the word begin to
    /// grow from here.
    /// </summary>
    private const float Clash = 0.22f;

    public static SpineAnimationControl Create()
    {
        var skeleton = new SkeletonGraphic().At(0, 200, 0, 0);
        var all = skeleton.Bone("all", skeleton.Add(new Widget()));
        skeleton.Bone("flash", all.Add(Kit.Icon(Icons.Rays).Tinted(Theme.Gold).At(0, 40, 900, 900)));
        var clip = new AnimationClip("begin battle", 1.4f)
            .Scale("all", (Clash, 1), (Clash + 0.05f, 1.14f), (Clash + 0.16f, 1), (0.8f, 1), (1, 1.3f))
            .Fade("all", (0, 0), (0.08f, 1), (0.8f, 1), (1, 0))
            .Scale("flash", (Clash, 0.01f), (Clash + 0.14f, 1))
            .Spin("flash", new Vector3(0, 0, -40))
            .Scale("word", (Clash, 0.01f), (Clash + 0.1f, 1.2f), (Clash + 0.18f, 1));
        foreach (var (bone, side) in new[] { ("left", -1), ("right", 1) })
        {
            skeleton.Bone(bone, all.Add(Kit.Icon(Icons.LongSword).At(0, 40, 560, 560)));
            // The left sword starts at x -620 turned by 50, reaches the centre at 0.22 s turned by
            // -46, and springs back to -38 by 0.34 s; the right one mirrors it.
            clip.Move(bone, (0, new(side * 620, -80, 0)), (Clash, Vector3.Zero))
                .Turn(bone, (0, new(0, 0, side * -50)), (Clash, new(0, 0, side * 46)), (Clash + 0.12f, new(0, 0, side * 38)));
        }

        skeleton.Bone("word", all.Add(Kit.Text("Fight!", 140).Colored(Theme.Gold).At(0, -260, 700, 190)));
        return new SpineAnimationControl((skeleton, clip));
    }
}
