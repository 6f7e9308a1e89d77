using R3;

namespace Brasserio.Services.Installers;

/// <summary>Loads a restaurant configuration by its address; the stream emits it on a later frame, or fails.</summary>
public interface IRestaurantConfigLoader
{
    Observable<RestaurantConfigInstaller> Load(ConfigByRestaurant entry);
}
