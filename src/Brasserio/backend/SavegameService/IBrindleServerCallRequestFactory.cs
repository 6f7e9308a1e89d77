using Brasserio.Services.Halvard;

namespace Brasserio.Services.Brindle;

/// <summary>The savegame service's calls, each with the installation's player secret.</summary>
public interface IBrindleServerCallRequestFactory
{
    HalvardServerCallRequest HEADSavegame(string orlundId);

    HalvardServerCallRequest GETSavegame(string orlundId);

    HalvardServerCallRequest PUTSavegame(string orlundId, string data, string metadata);

    HalvardServerCallRequest PUTSavegame(string orlundId, string data, string metadata, int version);
}
