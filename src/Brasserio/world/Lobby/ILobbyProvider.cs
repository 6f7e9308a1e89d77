using Brasserio.Features.Idle;
using Brasserio.Features.Rooms;
using R3;

namespace Brasserio.Features.Lobby;

/// <summary>The lobby, where hosts welcome arriving guests.</summary>
public interface ILobbyProvider : IRoomProvider, IBaseIncomeAmountProvider
{
    /// <summary>A welcome, in real seconds.</summary>
    ReadOnlyReactiveProperty<double> DurationSeconds { get; }

    /// <summary>Cash per welcomed guest, every boost applied.</summary>
    ReadOnlyReactiveProperty<double> IncomeAmount { get; }
}
