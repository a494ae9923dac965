namespace Durvane.Content;

/// <summary>The names of the parts that the shared clips move. Parts that share a name move alike.</summary>
public static class Rig
{
    public const string Root = Mesh.RootPart;
    public const string Body = "body";
    public const string Head = "head";
    public const string RightArm = "right arm";
    public const string LeftArm = "left arm";
    public const string RightHand = "right hand";
    public const string LeftHand = "left hand";
    public const string RightLeg = "right leg";
    public const string LeftLeg = "left leg";

    /// <summary>The body of a beast or a machine.</summary>
    public const string Hull = "hull";

    /// <summary>The head of a beast.</summary>
    public const string Snout = "snout";
    public const string Tail = "tail";
    public const string Wheel = "wheel";

    /// <summary>A machine's gun, which recoils along z.</summary>
    public const string Barrel = "barrel";
}
