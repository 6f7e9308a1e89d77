using Brasserio.Packages.Logging;

namespace Brasserio.Services.Localization;

/// <summary>
/// Hands the language and the term source to the static text facade when the game root starts, and reports the
/// terms that will show unformatted.
/// </summary>
public sealed class LocalizationServiceInitializer : Brasserio.Packages.Injection.IInitializable
{
    private readonly ILanguageService _languageService;
    private readonly ILocalizationData _localizationData;
    private readonly ILogger _logger;

    public LocalizationServiceInitializer(ILanguageService languageService, ILocalizationData localizationData, ILogger logger)
    {
        _languageService = languageService;
        _localizationData = localizationData;
        _logger = logger;
    }

    public void Initialize()
    {
        LocalizationService.Initialize(_languageService, _localizationData, _logger);
        var problems = TermFormatCheck.FindProblems(_localizationData);
        if (problems.Count > 0)
            _logger.Log(LogLevel.Error,
                $"[Localization] {problems.Count} term(s) cannot format and will show as written:\n  " + string.Join("\n  ", problems));
    }
}
