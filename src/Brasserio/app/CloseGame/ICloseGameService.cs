namespace Brasserio.Services.CloseGame;

public interface ICloseGameService
{
    /// <summary>Asks the engine to quit the application.</summary>
    void CloseGame();
}
