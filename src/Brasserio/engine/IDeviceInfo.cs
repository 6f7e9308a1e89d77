namespace Brasserio.Engine;

/// <summary>What the machine says about itself, for support lines.</summary>
public interface IDeviceInfo
{
    string OperatingSystem { get; }
    string Model { get; }
}
