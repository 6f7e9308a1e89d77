/*
 * Splits quitting in two: AskToQuit only signals subscribers, and CloseGame makes the engine quit.
 */
using Brasserio.Engine;
using R3;

namespace Brasserio.Services.CloseGame;

public sealed class CloseGameService : ICloseGameService
{
    private readonly IApplicationQuit _applicationQuit;

    public CloseGameService(IApplicationQuit applicationQuit) => _applicationQuit = applicationQuit;

    /// <summary>
    /// Stores nothing, so a request made while nobody is subscribed is lost.
    /// </summary>
    private readonly Subject<Unit> _quitAsked = new();

    public Observable<Unit> OnQuitAsked => _quitAsked;

    public void AskToQuit() => _quitAsked.OnNext(Unit.Default);

    public void CloseGame() => _applicationQuit.Quit();
}
