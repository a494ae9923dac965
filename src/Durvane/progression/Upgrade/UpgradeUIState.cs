namespace Durvane;

public sealed partial class UpgradeUIState : UIStateBase
{
}
