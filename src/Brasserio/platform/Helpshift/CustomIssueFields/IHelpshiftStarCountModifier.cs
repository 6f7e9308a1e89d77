/*
 * Adds writing to the read-only view of the star counts.
 */
using Brasserio.Features.Stars;

namespace Brasserio.Services.Helpshift.CustomIssueFields;

public interface IHelpshiftStarCountModifier : IHelpshiftStarCountProvider
{
    void SetStarCount(StarsTier tier, int count);
}
