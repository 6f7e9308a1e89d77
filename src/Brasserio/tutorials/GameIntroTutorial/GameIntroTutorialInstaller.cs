/*
 * Registers the intro's flow model and the factories of its three steps. The model takes these
 * factories in its constructor and creates the steps in the order init, wait, finish.
 */
using Brasserio.Features.Tutorials;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.GameIntroTutorial.Installation;

/// <summary>The game's introduction: its flow and its steps.</summary>
public sealed class GameIntroTutorialInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Eager<GameIntroTutorialModel>().AsImplementedInterfaces();
        bind.Step<InitGameIntroTutorialStep, InitGameIntroTutorialStep.Factory>();
        bind.Step<GameIntroTutorialStep, GameIntroTutorialStep.Factory>();
        bind.Step<FinishGameIntroTutorialStep, FinishGameIntroTutorialStep.Factory>();
    }
}
