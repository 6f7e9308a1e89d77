namespace Brasserio.Features.StaffWages;

public interface IStaffWagesModifier
{
    /// <summary>Pays the wages that fell due during that many idle game hours, dismissing staff it cannot pay.</summary>
    IdlePayrollResult PayWagesOnIdleTime(double idleHours);
}
