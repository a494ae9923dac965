namespace Durvane;

public sealed class UIRenderTextureHandle : Node
{
}
