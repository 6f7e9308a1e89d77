using Brasserio.Services.Installers;

namespace Brasserio.Services.SceneManagement;

/// <summary>The savegame scope's slot for the pre-loaded restaurant configuration, which the game scope installs.</summary>
public sealed class PreLoadedRestaurantConfig
{
    public RestaurantConfigInstaller? Installer { get; private set; }

    public void Set(RestaurantConfigInstaller installer) => Installer = installer;
}
