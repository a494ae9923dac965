namespace Durvane;

public sealed partial class RemoteConfigControl : Node
{
    public static float ValueMultiply => 1;
    public static float TimeRestoreAdsRewardGem => 12;
    public static int PopDamage => 0;
    public static int SpineWheelOrLine => 0;
}
