namespace Brasserio.Services.ClientVersion;

public interface IClientVersionService
{
    string Version { get; }
    string Build { get; }
}
