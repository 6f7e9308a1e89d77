using Brasserio.Features.Restaurants;
using Brasserio.Packages.Injection;
using Brasserio.Services.Localization;

namespace Brasserio.Features.RestaurantSwitch;

/// <summary>
/// Rebuilds the game after a change of language, so every text is produced again in the new one. It goes through the
/// restaurant's reload, which saves first: the rebuild reads the savegame back from its file.
/// </summary>
public sealed class LanguageReloadListener : IInitializable, IDisposable
{
    private readonly LanguageModel _languageModel;
    private readonly IRestaurantCollectionModifier _restaurants;

    public LanguageReloadListener(LanguageModel languageModel, IRestaurantCollectionModifier restaurants)
    {
        _languageModel = languageModel;
        _restaurants = restaurants;
    }

    public void Initialize() => _languageModel.ReloadRequested += OnReloadRequested;

    private void OnReloadRequested(Language language) => _restaurants.Reload(SwitchReason.Language);

    public void Dispose() => _languageModel.ReloadRequested -= OnReloadRequested;
}
