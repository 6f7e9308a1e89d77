namespace Brasserio.Features.DataPlatform;

/// <summary>The envelopes' technical-health record: the game sends none, so the member stays null.</summary>
public sealed class TechnicalHealthMetaDataService : ITechnicalHealthProvider
{
    public object? GetMetaData() => null;
}
