namespace Durvane.Engine.Animation;

/// <summary>A moment of a clip, with what still shows of the clip before it. The default is the rest pose.</summary>
public readonly record struct Pose(
    AnimationClip? Clip, float Seconds, AnimationClip? Earlier = null, float EarlierSeconds = 0, float EarlierWeight = 0)
{
    public PartPose Of(string part)
    {
        var pose = Clip?.Sample(part, Seconds) ?? PartPose.Rest;
        return Earlier is null || EarlierWeight <= 0 ? pose : pose.Mix(Earlier.Sample(part, EarlierSeconds), EarlierWeight);
    }
}
