namespace Brasserio.Features.DataPrivacy;

/// <summary>The consent prompt of the first start; passing it starts the game.</summary>
public interface IDataPrivacyPromptModel : IDataPrivacyModel
{
    /// <summary>The player passed the prompt on an earlier start.</summary>
    bool ShouldSkipPrompt { get; }

    /// <summary>An age was given.</summary>
    bool CanAccept { get; }

    void OnPromptOpened();

    /// <summary>Records that the prompt was passed, then starts the game.</summary>
    void OnPromptClosed();

    /// <summary>Starts the game without showing the prompt; stores nothing.</summary>
    void Skip();
}
