/*
 * Writes a staff slot's hired state, which IStaffMemberProvider exposes for reading.
 */
namespace Brasserio.Features.Actors;

public interface IStaffMemberModifier
{
    void SetIsHired(bool isHired);
}
