namespace Durvane.Utilities;

public sealed class SafeArea : Widget
{
}
