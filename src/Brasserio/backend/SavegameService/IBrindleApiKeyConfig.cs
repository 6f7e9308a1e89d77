using Brasserio.Services.Halvard;

namespace Brasserio.Services.Brindle;

/// <summary>The key the savegame service's calls carry.</summary>
public interface IBrindleApiKeyConfig : IApiKeyConfig;
