using R3;

namespace Brasserio.Services.Installers;

/// <summary>
/// The configurations shipped with the game. Their contents join as the restaurant features land; for now each
/// address gives the bare configuration of its restaurant and tier, a frame after it is asked for.
/// </summary>
public sealed class RestaurantConfigLoader : IRestaurantConfigLoader
{
    private readonly FrameProvider _frames;

    public RestaurantConfigLoader(FrameProvider frames) => _frames = frames;

    public Observable<RestaurantConfigInstaller> Load(ConfigByRestaurant entry) =>
        Observable.TimerFrame(1, _frames).Select(_ => new RestaurantConfigInstaller(entry.RestaurantId, entry.RestaurantTier));
}
