/*
 * Hands one staff member model to the base bundle, typed as provider and modifier.
 */
using Brasserio.Packages.ValueHelpers;

namespace Brasserio.Features.Actors;

public sealed class StaffMemberBundle(StaffMemberModel member)
    : AbstractProviderModifierBundle<IStaffMemberProvider, IStaffMemberModifier, StaffMemberModel>(member);
