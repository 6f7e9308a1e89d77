namespace Brasserio.Services.Halvard;

/// <summary>The key the account service's calls carry.</summary>
public interface IHalvardApiKeyConfig : IApiKeyConfig;
