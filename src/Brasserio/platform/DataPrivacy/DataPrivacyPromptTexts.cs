using Brasserio.Packages.Logging;
using Brasserio.Services.Localization;

namespace Brasserio.Features.DataPrivacy;

/// <summary>
/// The prompt shows before the game root hands the terms to the text facade, so it hands them over itself, in the
/// player's language; the game root hands over its own when it starts.
/// </summary>
public sealed class DataPrivacyPromptTexts(ILanguageService language, ILogger logger)
{
    public void EnsureLoaded()
    {
        if (LocalizationService.IsInitialized) return;
        LocalizationService.Initialize(language, new LocalizationImporter(LocalizationImporter.DefaultFolder, logger), logger);
    }
}
