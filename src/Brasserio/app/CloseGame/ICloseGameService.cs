using R3;

namespace Brasserio.Services.CloseGame;

public interface ICloseGameService
{
    /// <summary>Asks the player whether to quit; the prompt's controller opens it.</summary>
    void AskToQuit();

    Observable<Unit> OnQuitAsked { get; }

    /// <summary>Asks the engine to quit the application.</summary>
    void CloseGame();
}
