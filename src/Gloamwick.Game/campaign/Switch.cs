// A switch that glows: its surface gives off Open_color while a body stands in its volume and
// Close_color otherwise, from the first frame on. Leaving sets it closed even if another body is
// still inside. The designer's "Standard" shader has no counterpart here: every mesh is drawn with
// the game's one lit shader, whose glow is the renderer's emission.
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Physics;
using Gloamwick.Engine.Rendering;

namespace Gloamwick.Game.Campaign;

public sealed class Switch : Behaviour
{
    public bool Open;
    public Color32 Open_color;
    public Color32 Close_color;

    internal MeshRenderer curr_obj = null!;

    protected override void Start() => curr_obj = GetComponent<MeshRenderer>()!;

    protected override void OnTriggerEnter(Collider other) => Open = true;

    protected override void OnTriggerExit(Collider other) => Open = false;

    protected override void Update() => curr_obj.emission = Open ? Open_color : Close_color;
}
