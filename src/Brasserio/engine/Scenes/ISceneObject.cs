namespace Brasserio.Engine.Scenes;

/// <summary>An object placed in a scene: it can be hidden, shown and destroyed, and it may sit under a parent.</summary>
public interface ISceneObject
{
    bool IsActive { get; }
    bool IsDestroyed { get; }
    ISceneObject? Parent { get; }
    void SetActive(bool active);
    void Destroy();
}
