namespace Durvane;

public sealed class SceneReferences { public static SceneReferences Instance { get; } = new(); public void PlayButtonClickSoundTapDown() { } }
