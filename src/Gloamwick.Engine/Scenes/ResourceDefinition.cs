// A ready-made object template of the game's loadable resources: its name and the builder that makes
// it. The builder returns the template's root object.
using Gloamwick.Engine.Core;

namespace Gloamwick.Engine.Scenes;

public sealed record ResourceDefinition(string Name, Func<World, GameObject> Build);
