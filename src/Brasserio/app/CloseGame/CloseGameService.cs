using Brasserio.Engine;

namespace Brasserio.Services.CloseGame;

public sealed class CloseGameService : ICloseGameService
{
    private readonly IApplicationQuit _applicationQuit;

    public CloseGameService(IApplicationQuit applicationQuit) => _applicationQuit = applicationQuit;

    public void CloseGame() => _applicationQuit.Quit();
}
