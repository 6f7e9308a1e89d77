using R3;

namespace Brasserio.Services.Helpshift;

public interface IHelpshiftLanguageProvider
{
    /// <summary>The desk's code of the game's current language ("en", "pt-BR" …).</summary>
    ReadOnlyReactiveProperty<string> LanguageCode { get; }
}
