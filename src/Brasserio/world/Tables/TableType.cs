/*
 * Names the table kinds; TableImporter matches these numbers against data rows, so they must stay
 * stable.
 */
namespace Brasserio.Features.Tables;

public enum TableType
{
    Small = 0,
    Big = 1,
    Outside = 2,
}
