// The unit meshes on the graphics card: each procedural shape is built and uploaded once when the
// window opens and reused by every draw; a draw's matrix gives it its size and place. The second set
// of texture coordinates carries the axes that stretch the first (ProceduralMesh.TexAxes).
using System.Numerics;
using Gloamwick.Engine.Rendering;
using Raylib_cs;

namespace Gloamwick.Desktop.Rendering;

internal sealed unsafe class MeshLibrary : IDisposable
{
    private readonly Mesh[] _meshes = new Mesh[Enum.GetValues<UnitMesh>().Length];

    public MeshLibrary()
    {
        foreach (var shape in Enum.GetValues<UnitMesh>())
        {
            _meshes[(int)shape] = Upload(ProceduralMesh.Build(shape));
        }
    }

    public Mesh this[UnitMesh shape] => _meshes[(int)shape];

    public void Dispose()
    {
        foreach (var mesh in _meshes)
        {
            Raylib.UnloadMesh(mesh);
        }
    }

    private static Mesh Upload(ProceduralMesh source)
    {
        // Raylib frees these arrays itself when the mesh is unloaded, so they come from its allocator.
        var vertices = source.Positions.Count;
        var mesh = new Mesh(vertices, source.Indices.Count / 3);
        mesh.AllocVertices();
        mesh.AllocNormals();
        mesh.AllocTexCoords();
        mesh.AllocTexCoords2();
        mesh.AllocIndices();
        var positions = mesh.VerticesAs<Vector3>();
        var normals = mesh.NormalsAs<Vector3>();
        var texCoords = mesh.TexCoordsAs<Vector2>();
        var texAxes = mesh.TexCoords2As<Vector2>();
        for (var i = 0; i < vertices; i++)
        {
            positions[i] = source.Positions[i];
            normals[i] = source.Normals[i];
            texCoords[i] = source.TexCoords[i];
            texAxes[i] = source.TexAxes[i];
        }

        var indices = mesh.IndicesAs<ushort>();
        for (var i = 0; i < source.Indices.Count; i++)
        {
            indices[i] = source.Indices[i];
        }

        Raylib.UploadMesh(ref mesh, false);
        return mesh;
    }
}
