namespace Brasserio.Features.DataPrivacy;

/// <summary>Whether the first scene asks for consent.</summary>
public enum ConsentPromptMode
{
    /// <summary>The host has no player to answer (headless, tests): the game starts with what is stored, and nothing is written.</summary>
    CannotAsk,

    /// <summary>The window: asks until the player has passed the prompt once.</summary>
    AskOnce,

    /// <summary>Shows the prompt whatever is stored: a developer's look at it over a running game.</summary>
    AlwaysAsk,
}
