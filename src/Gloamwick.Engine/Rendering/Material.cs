// A material's named parameters ("_Scale", "_Color" and the like), as a tuning script writes them into
// a shader's material. Only a store: the desktop renderer draws every mesh with its own lit shader and
// reads none of these, so a material shows what was set and changes nothing on screen. Writing a
// parameter that is already there allocates nothing.
using Gloamwick.Engine.Core;

namespace Gloamwick.Engine.Rendering;

public sealed class Material
{
    private readonly Dictionary<string, float> _floats = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Color> _colors = new(StringComparer.Ordinal);

    public Material(string name) => this.name = name;

    public string name { get; }

    public void SetFloat(string property, float value) => _floats[property] = value;

    /// <summary>The parameter's value, or 0 when it was never set.</summary>
    public float GetFloat(string property) => _floats.GetValueOrDefault(property);

    public void SetColor(string property, Color value) => _colors[property] = value;

    /// <summary>The parameter's colour, or clear (all channels 0) when it was never set.</summary>
    public Color GetColor(string property) => _colors.GetValueOrDefault(property, Color.Clear);

    public bool HasProperty(string property) => _floats.ContainsKey(property) || _colors.ContainsKey(property);

    public override string ToString() => name;
}
