namespace Brasserio.Features.ClientInformation;

public interface IClientInformationProvider
{
    /// <summary>A one-line technical summary of the build, device and player, after a block of blank lines.</summary>
    string GetClientCombinedDataString();
}
