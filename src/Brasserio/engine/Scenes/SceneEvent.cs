namespace Brasserio.Engine.Scenes;

/// <summary>A scene that finished loading (<see cref="Loaded"/> true) or unloading, in the frame it happened.</summary>
public readonly record struct SceneEvent(SceneIndex Scene, bool Loaded, long Frame)
{
    public override string ToString() => (Loaded ? "load " : "unload ") + Scene;
}
