namespace Durvane;

public sealed partial class Cheating
{
    public static bool UsingCreative => false;
    public static bool GetDebugGame() => false;
    public static bool EnableRecordBattle() => false;
    public static bool EnableUsingRecordInBattle() => false;
    public static float GetMomentRecord() => 0;
    public static void ResetMomentRecord() { }
    public static void BeginRecord() { }
    public static void TransferToQueue() { }
    public static void AddStepToRecord(ActionRecord action, float moment) { }
    private void UpdateDeveloperTools() { }
}
