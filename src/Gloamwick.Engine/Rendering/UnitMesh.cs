// The meshes the renderer keeps on the graphics card, each made once and stretched by a draw's matrix.
// A capsule is drawn as a cylinder between two spheres, so it needs no mesh of its own. The coarse
// sphere and cylinder stand in for the round ones where they cover few pixels (small or far props).
// The flare is a cone cut short, for what widens downward: a skirt, a gown, a coat's tails.
// The cone, the tube (a hollow cylinder) and the wedge (a ramp) shape the guns and their flash.
// The medium and tiny spheres fill in the sphere's levels of detail, for a head across a room and an
// eye across a street.
namespace Gloamwick.Engine.Rendering;

public enum UnitMesh
{
    Box,
    Plane,
    Sphere,
    Cylinder,
    CoarseSphere,
    CoarseCylinder,
    Flare,
    Cone,
    Tube,
    Wedge,
    MediumSphere,
    TinySphere,
}
