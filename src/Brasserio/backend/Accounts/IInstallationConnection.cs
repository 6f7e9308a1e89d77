/*
 * Declares the call that registers this installation and yields the service's answer.
 */
using Brasserio.Contracts.Accounts;
using Brasserio.Packages.ServerCalls;

namespace Brasserio.Services.Halvard;

public interface IInstallationConnection
{
    IServerCall<RequestResult<InstallationAnswer>> Install();
}
