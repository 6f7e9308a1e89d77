/*
 * Carries one prediction answer as an event of its own; IapImpressionPayload can also hold it as
 * an offer's context.
 */
namespace Brasserio.Features.DataPlatform;

/// <summary>A prediction the prediction service answered with.</summary>
public sealed record PredictionReceivedPayload(string PredictionId, int PredictionVersion, double PredictionValue, DateTime RequestClientTimeUtc,
    long ResponseStatusCode, object? PredictionVector) : IDataPlatformPayload
{
    public string GetEventName() => nameof(DataPlatformEventName.PredictionReceived);
}
