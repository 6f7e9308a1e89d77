namespace Brasserio.Packages.Lumeo;

public interface IAbTestConfigurationParser
{
    /// <summary>The test, or null when the answer is not a valid test (the reason is logged).</summary>
    AbTestConfigurationDto? Parse(IDictionary<string, string?> data);
}
