namespace Durvane;

/// <summary>The parts of the scene that the developer tools work on.</summary>
/// <param name="ToolBar">Takes the food rate and plays recorded steps.</param>
/// <param name="UIDisable">What the "disableui" command hides.</param>
/// <param name="UIDisableCreative">What the U key hides.</param>
public sealed record DeveloperRig(ToolBarInGame ToolBar, IReadOnlyList<Widget> UIDisable, IReadOnlyList<Widget> UIDisableCreative);
