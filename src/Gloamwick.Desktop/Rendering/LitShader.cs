// The lit surface shader and the draws through it. Each combination of lamp counts, sun, fog, shadow
// maps and film look is its own GPU program (LitShaderSource), compiled the first time a frame could
// need it and kept; a frame's camera, lamps, ambient light and fog are uploaded to a program once per
// frame, when the first mesh that uses it is drawn. Neighbouring meshes of one shape, surface and
// lamps are drawn as one run, instanced: the run sends its surface (texture, repeat and shine) and its
// lamps' places in the frame's lists once, and each mesh only its place and colours.
using System.Numerics;
using Gloamwick.Engine.Diagnostics;
using Gloamwick.Engine.Rendering;
using Raylib_cs;

namespace Gloamwick.Desktop.Rendering;

internal sealed unsafe class LitShader : IDisposable
{
    private const int Programs = (RenderFrame.MaxPointLights + 1) * (RenderFrame.MaxSpotLights + 1) * 32;

    private readonly DebugLog _log;
    private readonly LitProgram?[] _programs = new LitProgram?[Programs];
    private readonly Vector3[] _pointPosition = new Vector3[RenderFrame.MaxPointLights];
    private readonly Vector3[] _pointColor = new Vector3[RenderFrame.MaxPointLights];
    private readonly float[] _pointRange = new float[RenderFrame.MaxPointLights];
    private readonly Vector3[] _spotPosition = new Vector3[RenderFrame.MaxSpotLights];
    private readonly Vector3[] _spotDirection = new Vector3[RenderFrame.MaxSpotLights];
    private readonly Vector3[] _spotColor = new Vector3[RenderFrame.MaxSpotLights];
    private readonly float[] _spotRange = new float[RenderFrame.MaxSpotLights];
    private readonly float[] _spotCosine = new float[RenderFrame.MaxSpotLights];
    private readonly int[] _pointIndex = new int[RenderFrame.MaxPointLights];
    private readonly int[] _spotIndex = new int[RenderFrame.MaxSpotLights];
    private int _pointCount;
    private int _spotCount;
    private LightItem? _sun;
    private FogEffect? _fog;
    private ShadowMaps? _shadows;
    private int _maps;
    private Vector3 _eye;
    private Vector3 _ambient;
    private FilmInView? _film;
    private readonly Matrix4x4[] _models = new Matrix4x4[LitShaderSource.Batch];
    private readonly Matrix4x4[] _normals = new Matrix4x4[LitShaderSource.Batch];
    private readonly Vector4[] _colors = new Vector4[LitShaderSource.Batch];
    private readonly Vector3[] _emissions = new Vector3[LitShaderSource.Batch];
    private Matrix4x4 _viewProjection;
    private uint _boundProgram;
    private uint _boundTexture;
    private int _frame;

    public LitShader(DebugLog log) => _log = log;

    /// <summary>
    /// What stays the same for every mesh of a frame: eye, ambient light, lamps (at most the shader's
    /// number of each kind), fog, shadow maps, and the film look when the view goes straight into the
    /// window; call inside the frame's <see cref="View3D"/>, whose matrices every mesh is placed by.
    /// </summary>
    public void BeginFrame(in FrameContent content, Vector3 eye, Vector3 ambient, ShadowMaps shadows, FilmInView? film)
    {
        var points = content.PointLights;
        var spots = content.SpotLights;
        var sun = content.Sun;
        var fog = content.Fog;
        _frame++;
        _pointCount = Math.Min(points.Count, _pointPosition.Length);
        for (var i = 0; i < _pointCount; i++)
        {
            _pointPosition[i] = points[i].Position;
            _pointColor[i] = RaylibValues.Rgb(points[i].Color);
            _pointRange[i] = points[i].Range;
        }

        _spotCount = Math.Min(spots.Count, _spotPosition.Length);
        for (var i = 0; i < _spotCount; i++)
        {
            _spotPosition[i] = spots[i].Position;
            _spotDirection[i] = spots[i].Direction;
            _spotColor[i] = RaylibValues.Rgb(spots[i].Color);
            _spotRange[i] = spots[i].Range;
            _spotCosine[i] = spots[i].CosineOuter;
        }

        _sun = sun;
        _fog = fog;
        _shadows = shadows;
        _maps = shadows.Maps;
        _eye = eye;
        _ambient = ambient;
        _film = film;
        _viewProjection = MeshDraw.ViewProjection();
        _boundProgram = 0;
        _boundTexture = 0;
        Prepare();
    }

    /// <summary>
    /// Draws the meshes in their order, each in its colours, lit by the frame's lamps its masks name;
    /// neighbours of the same mesh, surface and lamps go in one draw (up to <see cref="LitShaderSource.Batch"/>
    /// of them), since a software driver pays for every draw as much as for a small mesh's pixels.
    /// Call inside a <see cref="View3D"/>, then <see cref="EndMeshes"/>.
    /// </summary>
    public void Draw(MeshLibrary meshes, SurfaceLibrary surfaces, ReadOnlySpan<QueuedDraw> draws)
    {
        ArgumentNullException.ThrowIfNull(meshes);
        ArgumentNullException.ThrowIfNull(surfaces);
        for (var start = 0; start < draws.Length;)
        {
            var end = start + 1;
            while (end < draws.Length && end - start < LitShaderSource.Batch && SameRun(draws[start], draws[end]))
            {
                end++;
            }

            DrawRun(meshes, surfaces, draws[start..end]);
            start = end;
        }
    }

    private static bool SameRun(in QueuedDraw first, in QueuedDraw next) =>
        next.Mesh == first.Mesh && next.PointMask == first.PointMask && next.SpotMask == first.SpotMask && next.Surface == first.Surface;

    private void DrawRun(MeshLibrary meshes, SurfaceLibrary surfaces, ReadOnlySpan<QueuedDraw> run)
    {
        var first = run[0];
        var points = Count(first.PointMask, _pointCount);
        var spots = Count(first.SpotMask, _spotCount);
        // Only the maps of the spot lights that reach the meshes: each one costs a lookup at every pixel.
        var program = ProgramFor(points, spots, _maps & first.SpotMask);
        var shader = program.Shader;
        if (_boundProgram != shader.Id)
        {
            Rlgl.EnableShader(shader.Id);
            _boundProgram = shader.Id;
        }

        if (program.Frame != _frame)
        {
            UploadFrame(program);
        }

        // Runs in drawing order often share their lamps and surface: a program keeps what it was last given
        // (a mask always names the same places in the frame's lists, so it holds across frames too).
        if (points > 0 && first.PointMask != program.PointMask)
        {
            program.PointMask = first.PointMask;
            Indices(first.PointMask, _pointCount, _pointIndex);
            Raylib.SetShaderValueV(shader, program.At.PointIndex, _pointIndex.AsSpan(0, points), ShaderUniformDataType.Int, points);
        }

        if (spots > 0 && first.SpotMask != program.SpotMask)
        {
            program.SpotMask = first.SpotMask;
            Indices(first.SpotMask, _spotCount, _spotIndex);
            Raylib.SetShaderValueV(shader, program.At.SpotIndex, _spotIndex.AsSpan(0, spots), ShaderUniformDataType.Int, spots);
        }

        var kind = first.Surface.Kind;
        var surface = new Vector2(1f / SurfaceKinds.RepeatMetres(kind), Shine(first.Surface.Roughness));
        if (surface != program.Surface)
        {
            program.Surface = surface;
            Raylib.SetShaderValue(shader, program.At.Surface, surface, ShaderUniformDataType.Vec2);
        }

        for (var i = 0; i < run.Length; i++)
        {
            var item = run[i];
            var model = RaylibValues.ToRaylib(item.World);
            _models[i] = model;
            _normals[i] = Raymath.MatrixTranspose(Raymath.MatrixInvert(model));
            _colors[i] = new Vector4(item.Color.r, item.Color.g, item.Color.b, item.Color.a);
            _emissions[i] = RaylibValues.Rgb(item.Emission);
        }

        fixed (Matrix4x4* models = _models, normals = _normals)
        fixed (Vector4* colors = _colors)
        fixed (Vector3* emissions = _emissions)
        {
            Rlgl.SetUniformMatrices(program.At.Model, models, run.Length);
            Rlgl.SetUniformMatrices(program.At.Normal, normals, run.Length);
            Rlgl.SetUniform(program.At.Color, colors, (int)ShaderUniformDataType.Vec4, run.Length);
            Rlgl.SetUniform(program.At.Emission, emissions, (int)ShaderUniformDataType.Vec3, run.Length);
        }

        // A run of draws keeps the program and texture it shares (MeshDraw).
        var texture = surfaces[kind];
        if (texture.Id != _boundTexture)
        {
            Rlgl.ActiveTextureSlot(0);
            Rlgl.EnableTexture(texture.Id);
            _boundTexture = texture.Id;
        }

        MeshDraw.Draw(meshes[first.Mesh], run.Length);
    }

    /// <summary>After the frame's last mesh: leaves Raylib's own drawing the state it expects.</summary>
    public void EndMeshes()
    {
        MeshDraw.EndRun();
        _boundProgram = 0;
        _boundTexture = 0;
    }

    public void Dispose()
    {
        foreach (var program in _programs)
        {
            if (program is not null)
            {
                Raylib.UnloadShader(program.Shader);
            }
        }
    }

    /// <summary>The strength of the highlight: 0.3 at the plain roughness, as every mesh shone before surfaces, none when fully rough.</summary>
    private static float Shine(float roughness) => 0.6f * (1f - roughness);

    /// <summary>How many of the frame's <paramref name="available"/> lamps a mask names.</summary>
    private static int Count(int mask, int available) => BitOperations.PopCount((uint)(mask & ((1 << available) - 1)));

    /// <summary>The places in the frame's list of the lamps a mask names, nearest the camera first; only when a program is given new ones.</summary>
    private static void Indices(int mask, int available, int[] into)
    {
        var count = 0;
        for (var i = 0; i < available; i++)
        {
            if ((mask & (1 << i)) != 0)
            {
                into[count++] = i;
            }
        }
    }

    /// <summary>
    /// Compiles, once, every program a mesh of this frame could need: any number of the frame's lamps
    /// may reach it, and any of their shadow maps. Done here rather than at a mesh's first draw, so that a creature walking into a
    /// lamp's reach never stalls a frame with a compile (or allocates for one).
    /// </summary>
    private void Prepare()
    {
        for (var points = 0; points <= _pointCount; points++)
        {
            for (var spots = 0; spots <= _spotCount; spots++)
            {
                for (var maps = 0; maps <= _maps; maps++)
                {
                    if ((maps & ~_maps) == 0)
                    {
                        ProgramFor(points, spots, maps);
                    }
                }
            }
        }
    }

    private LitProgram ProgramFor(int points, int spots, int maps)
    {
        var sun = _sun is not null;
        var fog = _fog is not null;
        var film = _film is not null;
        var key = (((points * (RenderFrame.MaxSpotLights + 1)) + spots) * 32) + (film ? 16 : 0) + (maps * 4) + (sun ? 2 : 0) + (fog ? 1 : 0);
        return _programs[key] ??= new LitProgram(ShaderProgram.Load(LitShaderSource.Vertex(maps), LitShaderSource.Fragment(points, spots, sun, fog, maps, film), "lit surface", _log));
    }

    private void UploadFrame(LitProgram program)
    {
        program.Frame = _frame;
        var shader = program.Shader;
        var at = program.At;
        Rlgl.SetUniformMatrix(at.ViewProjection, _viewProjection);
        Raylib.SetShaderValue(shader, at.ViewPosition, _eye, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(shader, at.Ambient, _ambient, ShaderUniformDataType.Vec3);
        SetVectors(shader, at.PointPosition, _pointPosition, _pointCount);
        SetVectors(shader, at.PointColor, _pointColor, _pointCount);
        SetFloats(shader, at.PointRange, _pointRange, _pointCount);
        SetVectors(shader, at.SpotPosition, _spotPosition, _spotCount);
        SetVectors(shader, at.SpotDirection, _spotDirection, _spotCount);
        SetVectors(shader, at.SpotColor, _spotColor, _spotCount);
        SetFloats(shader, at.SpotRange, _spotRange, _spotCount);
        SetFloats(shader, at.SpotCosine, _spotCosine, _spotCount);
        if (_sun is { } sun)
        {
            Raylib.SetShaderValue(shader, at.SunDirection, sun.Direction, ShaderUniformDataType.Vec3);
            Raylib.SetShaderValue(shader, at.SunColor, RaylibValues.Rgb(sun.Color), ShaderUniformDataType.Vec3);
        }

        if (_fog is { } fog)
        {
            Raylib.SetShaderValue(shader, at.FogColor, RaylibValues.Rgb(fog.color), ShaderUniformDataType.Vec3);
            Raylib.SetShaderValue(shader, at.FogStart, fog.start, ShaderUniformDataType.Float);
            Raylib.SetShaderValue(shader, at.FogEnd, fog.end, ShaderUniformDataType.Float);
            Raylib.SetShaderValue(shader, at.FogLayer, new Vector3(fog.heightDensity, fog.groundHeight, fog.heightThickness), ShaderUniformDataType.Vec3);
        }

        if (_maps != 0)
        {
            _shadows!.Upload(shader, program.Shadow);
        }

        _film?.Apply(program.Film);
    }

    // Raylib skips a uniform the program does not have (location -1), as a program for no lamp of a kind.
    private static void SetVectors(Shader shader, int location, Vector3[] values, int count)
    {
        if (count > 0)
        {
            Raylib.SetShaderValueV(shader, location, values.AsSpan(0, count), ShaderUniformDataType.Vec3, count);
        }
    }

    private static void SetFloats(Shader shader, int location, float[] values, int count)
    {
        if (count > 0)
        {
            Raylib.SetShaderValueV(shader, location, values.AsSpan(0, count), ShaderUniformDataType.Float, count);
        }
    }

    private sealed class LitProgram(Shader shader)
    {
        public Shader Shader { get; } = shader;

        public Locations At { get; } = new(shader);

        public ShadowUniforms Shadow { get; } = new(shader);

        public FilmLook.Uniforms Film { get; } = new(shader);

        /// <summary>The frame whose camera and lamps the program holds.</summary>
        public int Frame { get; set; }

        /// <summary>The lamps it was last given, as masks of the frame's lists; -1 for none yet.</summary>
        public int PointMask { get; set; } = -1;

        public int SpotMask { get; set; } = -1;

        /// <summary>The repeats per metre and shine it was last given.</summary>
        public Vector2 Surface { get; set; } = new(-1f);
    }

    private readonly struct Locations(Shader shader)
    {
        public readonly int Color = ShaderProgram.Location(shader, "colDiffuse[0]");
        public readonly int Model = ShaderProgram.Location(shader, "matModel[0]");
        public readonly int Normal = ShaderProgram.Location(shader, "matNormal[0]");
        public readonly int ViewProjection = ShaderProgram.Location(shader, "viewProjection");
        public readonly int Emission = ShaderProgram.Location(shader, "emission[0]");
        public readonly int Surface = ShaderProgram.Location(shader, "surface");
        public readonly int Ambient = ShaderProgram.Location(shader, "ambient");
        public readonly int ViewPosition = ShaderProgram.Location(shader, "viewPosition");
        public readonly int PointIndex = ShaderProgram.Location(shader, "pointIndex[0]");
        public readonly int PointPosition = ShaderProgram.Location(shader, "pointPosition[0]");
        public readonly int PointColor = ShaderProgram.Location(shader, "pointColor[0]");
        public readonly int PointRange = ShaderProgram.Location(shader, "pointRange[0]");
        public readonly int SpotIndex = ShaderProgram.Location(shader, "spotIndex[0]");
        public readonly int SpotPosition = ShaderProgram.Location(shader, "spotPosition[0]");
        public readonly int SpotDirection = ShaderProgram.Location(shader, "spotDirection[0]");
        public readonly int SpotColor = ShaderProgram.Location(shader, "spotColor[0]");
        public readonly int SpotRange = ShaderProgram.Location(shader, "spotRange[0]");
        public readonly int SpotCosine = ShaderProgram.Location(shader, "spotCosine[0]");
        public readonly int SunDirection = ShaderProgram.Location(shader, "sunDirection");
        public readonly int SunColor = ShaderProgram.Location(shader, "sunColor");
        public readonly int FogColor = ShaderProgram.Location(shader, "fogColor");
        public readonly int FogStart = ShaderProgram.Location(shader, "fogStart");
        public readonly int FogEnd = ShaderProgram.Location(shader, "fogEnd");
        public readonly int FogLayer = ShaderProgram.Location(shader, "fogLayer");
    }
}
