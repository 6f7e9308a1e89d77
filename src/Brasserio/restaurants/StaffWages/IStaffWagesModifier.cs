namespace Brasserio.Features.StaffWages;

public interface IStaffWagesModifier : IStaffWagesProvider
{
    /// <summary>Pays the wages of every whole game day in that many idle game hours, dismissing staff it cannot pay.</summary>
    IdlePayrollResult PayWagesOnIdleTime(double idleHours);
}
