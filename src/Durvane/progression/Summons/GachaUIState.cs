namespace Durvane;

public sealed partial class GachaUIState : UIStateBase
{
    public void UpdateTextBluePoint(float amount) { }
}
