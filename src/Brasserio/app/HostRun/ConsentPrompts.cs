using Brasserio.Engine.Scenes;
using Brasserio.Features.DataPrivacy;
using Brasserio.Packages.Injection;

namespace Brasserio.Services.HostRun;

/// <summary>The first start's consent prompt as a host sees it.</summary>
public static class ConsentPrompts
{
    /// <summary>Whether the game may ask: only a window with a player to answer, and not when a route shows its own screen.</summary>
    public static ConsentPromptMode For(bool asks) => asks ? ConsentPromptMode.AskOnce : ConsentPromptMode.CannotAsk;

    /// <summary>Whether the first scene shows the prompt now.</summary>
    public static bool IsShown(GameApplication game) => game.Scenes.ScopeOf(SceneIndex.Init)?.Resolve<DataPrivacyPromptController>().ShownView is not null;
}
