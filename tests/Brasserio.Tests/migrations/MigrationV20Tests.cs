/*
 * Checks that MigrationV20 adds a bubble record with DateTime's minimum value and a zero count,
 * leaving the existing section alone.
 */
using Brasserio.Features.Migrations;

namespace Brasserio.Tests.Migrations;

public sealed class MigrationV20Tests
{
    [Fact]
    public void The_facebook_bubble_was_never_shown() =>
        MigrationAssert.Migrates(new MigrationV20(), """{"RateUsSavegame":{}}""",
            """{"RateUsSavegame":{},"FacebookBubbleSavegame":{"LastBubbleShownAt":"0001-01-01T00:00:00","AmountShownToday":0}}""");
}
