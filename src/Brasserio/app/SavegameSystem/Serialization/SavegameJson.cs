using System.Text.Json.Serialization;

namespace Brasserio.Features.SavegameSystem.Serialization;

/// <summary>
/// The savegame tree's serializer code, made at compile time: the first pack and unpack of a start build nothing by
/// reflection. Records are public fields named as stored.
/// </summary>
[JsonSourceGenerationOptions(IncludeFields = true, GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(Savegame))]
// The envelope a packed savegame is stored in, and a document written as its interface where it is not packed.
[JsonSerializable(typeof(Storage.SavegameDto))]
[JsonSerializable(typeof(ISavegame<SavegameData>))]
// The values the standard converters write, for records to come.
[JsonSerializable(typeof(Vector2Int))]
[JsonSerializable(typeof(System.Numerics.Vector2))]
[JsonSerializable(typeof(System.Numerics.Vector3))]
[JsonSerializable(typeof(System.Numerics.Vector4))]
public sealed partial class SavegameJson : JsonSerializerContext;
