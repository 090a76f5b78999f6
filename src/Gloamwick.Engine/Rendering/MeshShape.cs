// The procedural shapes a MeshRenderer draws. Each fills a box of the renderer's size centred on the
// object: a plane lies flat in it facing up, a capsule is as tall as the box and as thick as its narrower side;
// a cone points up (+Y), a tube is a cylinder with a bore of 0.8 of its width, a wedge rises from its
// front edge (+Z) to its full height at the back.
namespace Gloamwick.Engine.Rendering;

public enum MeshShape
{
    Box,
    Plane,
    Sphere,
    Cylinder,
    Capsule,
    Cone,
    Tube,
    Wedge,
}
