namespace Brasserio.Engine.Scenes;

/// <summary>What a loaded scene shows.</summary>
public interface ISceneView
{
    void Draw(IDrawContext draw);
}
