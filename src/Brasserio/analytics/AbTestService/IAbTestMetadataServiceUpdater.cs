namespace Brasserio.Packages.Lumeo;

/// <summary>Where each game scope's active-test model hands itself to the game root's metadata service.</summary>
public interface IAbTestMetadataServiceUpdater
{
    IActiveAbTestModel ActiveAbTestModel { set; }
}
