namespace Brasserio.Packages.BuildInformation;

/// <summary>A developer override of the reported version, kept in the preferences.</summary>
public interface ICheatBuildInfoUpdater
{
    /// <summary>Set only in a debug build; null when none is stored. Setting null or empty removes it.</summary>
    string? CheatVersion { get; set; }
}
