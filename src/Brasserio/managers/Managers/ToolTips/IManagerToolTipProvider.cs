using R3;

namespace Brasserio.Features.Managers.ToolTips;

/// <summary>The ability an ability tooltip explains, with its running time and value.</summary>
public interface IManagerToolTipProvider<T> where T : struct, Enum
{
    Observable<Unit> OnValuesChanged { get; }
    T Effect { get; }
    double Seconds { get; }
    double Factor { get; }
}
