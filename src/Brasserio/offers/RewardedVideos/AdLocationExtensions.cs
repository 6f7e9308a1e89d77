namespace Brasserio.Features.RewardedVideos;

public static class AdLocationExtensions
{
    /// <summary>The name the ad network is told with every shown video; <see cref="AdLocation.UnTracked"/> has none.</summary>
    public static string PlacementName(this AdLocation location) =>
        location != AdLocation.UnTracked && Enum.IsDefined(location)
            ? location.ToString()
            : throw new ArgumentOutOfRangeException(nameof(location), location, "This placement has no placement name");
}
