namespace Durvane;

// Records the inputs of one battle and plays them again in later ones. Recording and auto-play exclude each other.
public sealed partial class Cheating : ILateUpdate
{
    private List<ActionRecordInBattle> _stepActionRecords = [];
    private Queue<ActionRecordInBattle> _tempStepActionRecords = [];
    private bool _enableRecordingBattle;
    private bool _enableUsingRecordInBattle;
    private float _momentRecord;

    public static IReadOnlyList<ActionRecordInBattle> Recording => Instance._stepActionRecords;

    public static bool EnableRecordBattle() => Instance._enableRecordingBattle;

    public static bool EnableUsingRecordInBattle() => Instance._enableUsingRecordInBattle;

    public static void ResetMomentRecord() => Instance._momentRecord = 0;

    public static float GetMomentRecord() => Instance._momentRecord;

    public static void BeginRecord() => Instance._stepActionRecords = [];

    public static void AddStepToRecord(ActionRecord action, float moment) => Instance._stepActionRecords.Add(new(action, moment));

    public static void TransferToQueue()
    {
        Log.Info("Transfer");
        Instance._tempStepActionRecords = new(Instance._stepActionRecords);
    }

    // A tap acts after the battle's own update, so a step has to as well if the battle is to go the same way.
    void ILateUpdate.LateUpdate()
    {
        if (_enableUsingRecordInBattle && IsFighting && _tempStepActionRecords.TryPeek(out var step)
            && step.MomentRecord <= _momentRecord && Play(step.ActionRecord))
        {
            _tempStepActionRecords.Dequeue();
        }
    }

    private static string RecordBattle()
    {
        var isOn = !EnableRecordBattle();
        Instance.Switch(recording: isOn, autoPlay: false);
        return isOn ? "Record set to true and disable auto play" : "Record set to false";
    }

    private static string UsingRecordInBattle()
    {
        var wasOn = EnableUsingRecordInBattle();
        Instance.Switch(recording: false, autoPlay: !wasOn && Recording.Count > 0);
        return wasOn ? "Disable auto play"
            : Recording.Count > 0 ? "Using auto play from save and disable record"
            : "Not have data save to use auto play please record before using";
    }

    private void Switch(bool recording, bool autoPlay)
    {
        (_enableRecordingBattle, _enableUsingRecordInBattle) = (recording, autoPlay);
        _tempStepActionRecords.Clear();
    }

    private void AdvanceRecordClock()
    {
        if ((_enableRecordingBattle || _enableUsingRecordInBattle) && Battle.GameBegin)
        {
            _momentRecord += Time.Delta;
        }
    }

    /// <summary>False if the step has to be tried again, as a spawn does until there is food for it.</summary>
    private bool Play(ActionRecord action)
    {
        switch (action)
        {
            case ActionRecord.UseAdsGetFood:
                _rig?.ToolBar.WatchAdsGetFood();
                return true;
            case ActionRecord.UseAdsGetBoostSpeedGame:
                Battle.OnClickBoostSpeedGameUseRecord();
                return true;
            default:
                return _rig?.ToolBar.SpawnOwn((UnitOrder)action) ?? true;
        }
    }
}
