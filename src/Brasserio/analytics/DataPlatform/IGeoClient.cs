using R3;

namespace Brasserio.Features.DataPlatform;

public interface IGeoClient
{
    /// <summary>One answer then completion; completion without one when the request failed; a failure when the answer cannot be read.</summary>
    Observable<GeoResult> GetGeoData();
}
