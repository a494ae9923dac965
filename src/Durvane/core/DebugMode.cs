/*
 * Names three debug modes, of which Release is the default value.
 */
namespace Durvane;

public enum DebugMode
{
    Release,
    Editor,
    Full,
}
