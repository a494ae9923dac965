/*
 * Holds a window's width and height in SDL's window units.
 */
namespace Durvane.Desktop;

public readonly record struct WindowSize(int Width, int Height)
{
    public static readonly WindowSize Default = new(540, 960);
}
