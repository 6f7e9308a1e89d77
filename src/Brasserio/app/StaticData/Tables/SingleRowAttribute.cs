namespace Brasserio.Services.StaticData.Tables;

/// <summary>A table of settings rather than rows: it must hold exactly one row.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class SingleRowAttribute : Attribute;
