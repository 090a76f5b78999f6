// Source-generated so the file layout is fixed at build time and trimming cannot break loading.
// Named float literals keep NaN and Infinity writable: a strange value in the game's state must
// never make a save throw.
using System.Text.Json.Serialization;

namespace Gloamwick.Engine.Persistence;

[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    AllowDuplicateProperties = false)]
[JsonSerializable(typeof(VersionedDocument<PreferencesData>), TypeInfoPropertyName = "PreferencesDocument")]
[JsonSerializable(typeof(VersionedDocument<SaveRecord>), TypeInfoPropertyName = "SaveSlotDocument")]
internal sealed partial class PersistenceJsonContext : JsonSerializerContext;
