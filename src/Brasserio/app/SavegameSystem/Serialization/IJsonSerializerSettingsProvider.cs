/*
 * Gives SavegameJsonParser the options in which it looks up a type's metadata.
 */
using System.Text.Json;

namespace Brasserio.Features.SavegameSystem.Serialization;

public interface IJsonSerializerSettingsProvider
{
    JsonSerializerOptions GetSettings();
}
