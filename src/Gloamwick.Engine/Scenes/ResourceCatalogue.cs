// The game's table of loadable object templates, by name (exact, with case). Like the scene list it
// is handed to the world when it is made; the world builds each template on its first load.
namespace Gloamwick.Engine.Scenes;

public sealed class ResourceCatalogue
{
    private readonly List<ResourceDefinition> _templates = [];

    public ResourceCatalogue(IEnumerable<ResourceDefinition> templates)
    {
        foreach (var template in templates)
        {
            if (Find(template.Name) is not null)
            {
                throw new ArgumentException($"resource '{template.Name}' is listed twice", nameof(templates));
            }

            _templates.Add(template);
        }
    }

    public static ResourceCatalogue Empty { get; } = new([]);

    public ResourceDefinition? Find(string name)
    {
        foreach (var template in _templates)
        {
            if (string.Equals(template.Name, name, StringComparison.Ordinal))
            {
                return template;
            }
        }

        return null;
    }
}
