using Brasserio.Features.Difficulty;

namespace Brasserio.Tests.Support;

public sealed record StubDifficulty(double StaffHireCostFactor = 1, double StaffSalaryFactor = 1) : IDifficultyData;
