namespace Durvane;

/// <summary>The colours that a model's team paints take on each side.</summary>
public static class TeamMaterials
{
    public static readonly Material Own = new("#21A5EE", "#1362D6", "#59D8FD");
    public static readonly Material Enemy = new("#F14D28", "#CF1C0D", "#FD885E");
}
