namespace Brasserio.Engine.Scenes;

/// <summary>The game's scenes by build index; they are loaded additively.</summary>
public enum SceneIndex
{
    Init = 0,
    LoadingScreen = 1,
    Savegame = 2,
    Game = 3,
    GameRoot = 4,
}
