namespace Brasserio.Features.Management;

/// <summary>The management panel, the build menu of rooms, tables and campaigns.</summary>
public interface IManagementPanel;
