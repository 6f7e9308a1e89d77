namespace Brasserio.Engine.Scenes;

/// <summary>What a loaded scene shows; scenes draw in the order they were loaded.</summary>
public interface ISceneView
{
    void Draw(IDrawContext draw);
}
