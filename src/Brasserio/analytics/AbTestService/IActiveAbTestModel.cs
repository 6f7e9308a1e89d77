using R3;

namespace Brasserio.Packages.Lumeo;

public interface IActiveAbTestModel
{
    /// <summary>The test the player is in now; null for none.</summary>
    ReadOnlyReactiveProperty<AbTestConfigurationDto?> ActiveAbTest { get; }

    /// <summary>The active test's enciphered name and group; empty for none.</summary>
    ReadOnlyReactiveProperty<string> ActiveTestInfo { get; }
}
