namespace Durvane;

public sealed class Castle
{
    public void DestroyCastle() { }
}
