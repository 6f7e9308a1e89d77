/*
 * Gives readers a star count by tier, without writing.
 */
using Brasserio.Features.Stars;

namespace Brasserio.Services.Helpshift.CustomIssueFields;

public interface IHelpshiftStarCountProvider
{
    int this[StarsTier tier] { get; }
}
