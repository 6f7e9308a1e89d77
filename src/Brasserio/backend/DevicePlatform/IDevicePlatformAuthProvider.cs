using R3;

namespace Brasserio.Services.DevicePlatform;

/// <summary>What the cloud save needs of the platform sign-in: whether it holds.</summary>
public interface IDevicePlatformAuthProvider
{
    ReadOnlyReactiveProperty<bool> IsAuthenticated { get; }
}
