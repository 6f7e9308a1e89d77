using System.Text.Json;
using System.Text.Json.Serialization;
using Brasserio.Packages.PackageVersions;

namespace Brasserio.Packages.BuildInformation;

/// <summary>
/// The build's small files, read strictly: an unknown member fails, comments are skipped, enums are named. Made
/// at compile time, so the first read of the start builds no serializer by reflection.
/// </summary>
[JsonSourceGenerationOptions(UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow, ReadCommentHandling = JsonCommentHandling.Skip,
    AllowTrailingCommas = false, UseStringEnumConverter = true, GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(CurrentVersion.Asset), TypeInfoPropertyName = "CurrentVersionAsset")]
[JsonSerializable(typeof(PackageVersionProvider.Asset), TypeInfoPropertyName = "PackageVersionsAsset")]
internal sealed partial class BuildFilesJson : JsonSerializerContext;
