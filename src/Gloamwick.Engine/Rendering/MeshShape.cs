// The procedural shapes a MeshRenderer draws. Each fills a box of the renderer's size centred on the
// object: a plane lies flat in it facing up, a capsule is as tall as the box and as thick as its narrower side.
namespace Gloamwick.Engine.Rendering;

public enum MeshShape
{
    Box,
    Plane,
    Sphere,
    Cylinder,
    Capsule,
}
