namespace Brasserio.Packages.Lumeo;

public interface IActiveAbTestInfoStringService
{
    /// <summary>The test's name and group enciphered; empty for no test.</summary>
    string MapToInfo(AbTestConfigurationDto? test);
}
