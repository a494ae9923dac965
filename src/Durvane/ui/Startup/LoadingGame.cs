namespace Durvane;

public sealed partial class LoadingGame : Widget
{
}
