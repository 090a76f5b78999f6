// The key bindings file's layout, source-generated like the other files' (PersistenceJsonContext).
using System.Text.Json.Serialization;

namespace Gloamwick.Engine.Persistence;

[JsonSourceGenerationOptions(PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase, AllowDuplicateProperties = false)]
[JsonSerializable(typeof(VersionedDocument<KeyBindingsData>), TypeInfoPropertyName = "KeyBindingsDocument")]
internal sealed partial class KeyBindingsJsonContext : JsonSerializerContext;
