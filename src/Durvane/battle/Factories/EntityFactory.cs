namespace Durvane;

public sealed class EntityFactory
{
}
