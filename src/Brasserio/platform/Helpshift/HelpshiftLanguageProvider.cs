/*
 * Maps the game's current language to its code and follows each change until disposal; the code is
 * empty until a first language arrives.
 */
using Brasserio.Packages.Disposers;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Services.Helpshift;

public sealed class HelpshiftLanguageProvider : AbstractDisposableFeature, IHelpshiftLanguageProvider
{
    public HelpshiftLanguageProvider(ILanguageService language) =>
        LanguageCode = language.CurrentLanguage.Select(l => l.GetCode()).ToReadOnlyReactiveProperty("").AddTo(Disposer);

    public ReadOnlyReactiveProperty<string> LanguageCode { get; }
}
