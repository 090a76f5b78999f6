// The depth maps the lit shader tests its pixels against (ShadowShaderSource): before the view, each
// shadowing spot light of the frame (the flashlight, lamps marked to cast shadows) draws the opaque
// meshes inside its cone and range, depth only, into a square map of the quality preset's size, one
// per place in the frame's spot list. See-through meshes, self-lit ones (bulbs, glows) and the
// smallest parts cast none, and neither does anything nearer the lamp than its near plane: the hand
// and gun the flashlight is held beside. Round casters take the detail their size in the map needs,
// and casters of one shape are drawn together, as instances of one draw. Maps are made when the
// preset's size changes and reused; a frame allocates nothing.
using System.Numerics;
using Gloamwick.Engine.Diagnostics;
using Gloamwick.Engine.Rendering;
using Raylib_cs;

namespace Gloamwick.Desktop.Rendering;

internal sealed unsafe class ShadowMaps : IDisposable
{
    /// <summary>The texture unit of map 0 (map 1 takes the next): past Raylib's material maps, which every mesh draw binds.</summary>
    public const int FirstTextureUnit = 12;

    /// <summary>Metres before the lamp where casters begin: past the flashlight's own hand and gun.</summary>
    public const float Near = 0.6f;

    /// <summary>
    /// Metres of radius below which a mesh casts no shadow: a figure's eyes, brows and fingers would
    /// each cost a draw for a shadow a few texels wide.
    /// </summary>
    public const float SmallestCaster = 0.05f;

    /// <summary>Casters of one shape drawn at once: their clip matrices fill 768 of the 1024 vertex uniform numbers OpenGL 3.3 promises.</summary>
    private const int Batch = 48;

    private static readonly int Shapes = Enum.GetValues<UnitMesh>().Length;

    private static readonly string DepthVertex = $$"""
        #version 330
        in vec3 vertexPosition;
        uniform mat4 mvp[{{Batch}}];

        void main()
        {
            gl_Position = mvp[gl_InstanceID] * vec4(vertexPosition, 1.0);
        }
        """;

    private const string DepthFragment = """
        #version 330

        void main()
        {
        }
        """;

    private readonly RenderTexture2D[] _maps = new RenderTexture2D[RenderFrame.MaxSpotLights];
    private readonly Matrix4x4[] _toLamp = new Matrix4x4[RenderFrame.MaxSpotLights];
    private readonly Vector4[] _lens = new Vector4[RenderFrame.MaxSpotLights];
    private readonly Matrix4x4[][] _casters = new Matrix4x4[Shapes][];
    private readonly int[] _casterCount = new int[Shapes];
    private readonly Shader _depth;
    private readonly int _mvp;
    private int _size;

    public ShadowMaps(DebugLog log)
    {
        _depth = ShaderProgram.Load(DepthVertex, DepthFragment, "shadow depth", log);
        _mvp = ShaderProgram.Location(_depth, "mvp[0]");
        for (var shape = 0; shape < Shapes; shape++)
        {
            _casters[shape] = new Matrix4x4[Batch];
        }

        if (!DepthCompare.Available)
        {
            log.Error("the system's OpenGL library was not found; shadows are off");
        }
    }

    /// <summary>The maps this frame drew, bit k for the frame's spot light k; the lit shader takes the programs for them.</summary>
    public int Maps { get; private set; }

    /// <summary>Meshes drawn into this frame's maps.</summary>
    public int CasterCount { get; private set; }

    /// <summary>Draws the map of every shadowing spot light of the frame; call before the view's target is bound.</summary>
    public void Render(in FrameContent frame, QualityPreset quality, MeshLibrary meshes)
    {
        ArgumentNullException.ThrowIfNull(meshes);
        Maps = 0;
        CasterCount = 0;
        var spots = frame.SpotLights;
        for (var k = 0; k < _lens.Length; k++)
        {
            _lens[k] = Vector4.Zero;
            if (quality.ShadowMapSize > 0 && DepthCompare.Available && k < spots.Count && spots[k].CastsShadows)
            {
                Draw(k, spots[k], frame.Solid, quality.ShadowMapSize, meshes);
                Maps |= 1 << k;
            }
        }
    }

    /// <summary>Binds the maps to their texture units for the lit draws that follow.</summary>
    public void Bind()
    {
        if (Maps == 0)
        {
            return;
        }

        for (var k = 0; k < _maps.Length; k++)
        {
            Rlgl.ActiveTextureSlot(FirstTextureUnit + k);
            Rlgl.EnableTexture((Maps & (1 << k)) != 0 ? _maps[k].Depth.Id : 0);
        }

        // Raylib's own batches bind on unit 0 and would otherwise unbind a map.
        Rlgl.ActiveTextureSlot(0);
    }

    /// <summary>Leaves the maps' units empty again, so the next frame may draw into the maps.</summary>
    public void Unbind()
    {
        if (Maps == 0)
        {
            return;
        }

        for (var k = 0; k < _maps.Length; k++)
        {
            Rlgl.ActiveTextureSlot(FirstTextureUnit + k);
            Rlgl.DisableTexture();
        }

        Rlgl.ActiveTextureSlot(0);
    }

    /// <summary>Gives a lit program the frame's maps: their units, the lamps' clip matrices and lenses.</summary>
    public void Upload(Shader shader, in ShadowUniforms at)
    {
        for (var k = 0; k < _maps.Length; k++)
        {
            Raylib.SetShaderValue(shader, at.Map(k), FirstTextureUnit + k, ShaderUniformDataType.Int);
            Raylib.SetShaderValueMatrix(shader, at.Matrix(k), _toLamp[k]);
            Raylib.SetShaderValue(shader, at.Lens(k), _lens[k], ShaderUniformDataType.Vec4);
        }
    }

    public void Dispose()
    {
        Release();
        Raylib.UnloadShader(_depth);
    }

    private void Draw(int k, in LightItem lamp, List<DrawItem> solid, int size, MeshLibrary meshes)
    {
        var halfAngle = MathF.Acos(Math.Clamp(lamp.CosineOuter, 0.05f, 1f));
        var fieldOfView = 2f * halfAngle * 180f / MathF.PI;
        var projection = ViewMatrices.Projection(fieldOfView, 1f, Near, lamp.Range);
        var view = ViewMatrices.View(LampPlacement(lamp.Position, lamp.Direction));
        _toLamp[k] = RaylibValues.ToRaylib(view * projection);
        _lens[k] = new Vector4(Near, lamp.Range, 2f * MathF.Tan(halfAngle) / size, size);

        Raylib.BeginTextureMode(Target(k, size));
        Rlgl.ClearScreenBuffers();
        var view3D = View3D.Begin(projection, view);
        var cone = new SpotCone(lamp.Position, lamp.Direction, lamp.Range, MathF.Cos(halfAngle));
        var texelsPerMetre = ViewMatrices.PixelsPerMetre(fieldOfView, size);
        var viewProjection = MeshDraw.ViewProjection();
        Rlgl.EnableShader(_depth.Id);
        for (var i = 0; i < solid.Count; i++)
        {
            var item = solid[i];
            var radius = SpotCone.Radius(item.World);
            if (radius >= SmallestCaster && cone.Reaches(item.World.Translation, radius) && !SelfLit(item))
            {
                // Casters go in by shape, since depth alone does not care in what order they are drawn.
                var depth = MathF.Max(Vector3.Dot(item.World.Translation - lamp.Position, lamp.Direction), Near);
                var shape = (int)DrawQueue.Silhouette(item.Mesh, DrawQueue.RadiusInPixels(radius, texelsPerMetre, depth));
                _casters[shape][_casterCount[shape]++] = Raymath.MatrixMultiply(RaylibValues.ToRaylib(item.World), viewProjection);
                if (_casterCount[shape] == Batch)
                {
                    DrawCasters(shape, meshes);
                }

                CasterCount++;
            }
        }

        for (var shape = 0; shape < Shapes; shape++)
        {
            DrawCasters(shape, meshes);
        }

        MeshDraw.EndRun();
        view3D.End();
        Raylib.EndTextureMode();
    }

    /// <summary>The casters of a shape gathered so far, in one draw.</summary>
    private void DrawCasters(int shape, MeshLibrary meshes)
    {
        var count = _casterCount[shape];
        if (count == 0)
        {
            return;
        }

        fixed (Matrix4x4* matrices = _casters[shape])
        {
            Rlgl.SetUniformMatrices(_mvp, matrices, count);
        }

        MeshDraw.Draw(meshes[(UnitMesh)shape], count);
        _casterCount[shape] = 0;
    }

    /// <summary>A depth-only target of that size for map k, made anew when the size changes.</summary>
    private RenderTexture2D Target(int k, int size)
    {
        if (size != _size)
        {
            Release();
            _size = size;
        }

        if (_maps[k].Id != 0)
        {
            return _maps[k];
        }

        var map = new RenderTexture2D { Id = Rlgl.LoadFramebuffer(), Texture = new Texture2D { Width = size, Height = size } };
        Rlgl.EnableFramebuffer(map.Id);
        map.Depth = new Texture2D { Id = Rlgl.LoadTextureDepth(size, size, false), Width = size, Height = size, Mipmaps = 1 };
        Rlgl.FramebufferAttach(map.Id, map.Depth.Id, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
        Rlgl.FramebufferComplete(map.Id);
        Rlgl.DisableFramebuffer();
        DepthCompare.Enable(map.Depth);
        _maps[k] = map;
        return map;
    }

    private void Release()
    {
        for (var k = 0; k < _maps.Length; k++)
        {
            if (_maps[k].Id != 0)
            {
                Rlgl.UnloadTexture(_maps[k].Depth.Id);
                Rlgl.UnloadFramebuffer(_maps[k].Id);
                _maps[k] = default;
            }
        }
    }

    /// <summary>The lamp as a camera at its place looking along its axis (the roll does not matter to a depth map).</summary>
    private static Matrix4x4 LampPlacement(Vector3 position, Vector3 forward)
    {
        var up = MathF.Abs(forward.Y) < 0.99f ? Vector3.UnitY : Vector3.UnitX;
        var right = Vector3.Normalize(Vector3.Cross(up, forward));
        up = Vector3.Cross(forward, right);
        return new Matrix4x4(
            right.X, right.Y, right.Z, 0,
            up.X, up.Y, up.Z, 0,
            forward.X, forward.Y, forward.Z, 0,
            position.X, position.Y, position.Z, 1);
    }

    private static bool SelfLit(in DrawItem item) => item.Emission.r + item.Emission.g + item.Emission.b > 0f;
}
