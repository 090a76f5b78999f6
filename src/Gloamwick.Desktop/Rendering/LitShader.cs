// The lit surface shader and the material that carries it: uploads a frame's camera, lamps, ambient
// light and fog once, then draws each mesh with its colour and emission. Owns the GPU program.
using System.Numerics;
using Gloamwick.Engine.Diagnostics;
using Gloamwick.Engine.Rendering;
using Raylib_cs;

namespace Gloamwick.Desktop.Rendering;

internal sealed unsafe class LitShader : IDisposable
{
    private readonly Vector3[] _pointPosition = new Vector3[RenderFrame.MaxPointLights];
    private readonly Vector3[] _pointColor = new Vector3[RenderFrame.MaxPointLights];
    private readonly float[] _pointRange = new float[RenderFrame.MaxPointLights];
    private readonly Vector3[] _spotPosition = new Vector3[RenderFrame.MaxSpotLights];
    private readonly Vector3[] _spotDirection = new Vector3[RenderFrame.MaxSpotLights];
    private readonly Vector3[] _spotColor = new Vector3[RenderFrame.MaxSpotLights];
    private readonly float[] _spotRange = new float[RenderFrame.MaxSpotLights];
    private readonly float[] _spotCosine = new float[RenderFrame.MaxSpotLights];
    private readonly Locations _at;
    private Raylib_cs.Material _material;

    public LitShader(DebugLog log)
    {
        Shader = ShaderProgram.Load(LitShaderSource.Vertex, LitShaderSource.Fragment, "lit surface", log);
        _at = new Locations(Shader);
        _material = Raylib.LoadMaterialDefault();
        _material.Shader = Shader;
    }

    public Shader Shader { get; }

    /// <summary>What stays the same for every mesh of a frame: eye, ambient light, lamps, fog.</summary>
    public void BeginFrame(RenderFrame frame, Vector3 eye, Vector3 ambient)
    {
        ArgumentNullException.ThrowIfNull(frame);
        SetLights(frame.PointLights, frame.SpotLights, frame.Sun);
        SetFog(frame.Fog);
        SetEye(eye, ambient);
    }

    public void SetEye(Vector3 eye, Vector3 ambient)
    {
        Raylib.SetShaderValue(Shader, _at.ViewPosition, eye, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, _at.Ambient, ambient, ShaderUniformDataType.Vec3);
    }

    /// <summary>The lamps, at most the shader's number of each kind.</summary>
    public void SetLights(List<LightItem> points, List<LightItem> spots, LightItem? sun)
    {
        ArgumentNullException.ThrowIfNull(points);
        ArgumentNullException.ThrowIfNull(spots);
        var pointCount = Math.Min(points.Count, _pointPosition.Length);
        for (var i = 0; i < pointCount; i++)
        {
            _pointPosition[i] = points[i].Position;
            _pointColor[i] = RaylibValues.Rgb(points[i].Color);
            _pointRange[i] = points[i].Range;
        }

        SetInt(_at.PointCount, pointCount);
        SetVectors(_at.PointPosition, _pointPosition, pointCount);
        SetVectors(_at.PointColor, _pointColor, pointCount);
        SetFloats(_at.PointRange, _pointRange, pointCount);

        var spotCount = Math.Min(spots.Count, _spotPosition.Length);
        for (var i = 0; i < spotCount; i++)
        {
            _spotPosition[i] = spots[i].Position;
            _spotDirection[i] = spots[i].Direction;
            _spotColor[i] = RaylibValues.Rgb(spots[i].Color);
            _spotRange[i] = spots[i].Range;
            _spotCosine[i] = spots[i].CosineOuter;
        }

        SetInt(_at.SpotCount, spotCount);
        SetVectors(_at.SpotPosition, _spotPosition, spotCount);
        SetVectors(_at.SpotDirection, _spotDirection, spotCount);
        SetVectors(_at.SpotColor, _spotColor, spotCount);
        SetFloats(_at.SpotRange, _spotRange, spotCount);
        SetFloats(_at.SpotCosine, _spotCosine, spotCount);

        SetInt(_at.SunOn, sun is null ? 0 : 1);
        if (sun is { } light)
        {
            Raylib.SetShaderValue(Shader, _at.SunDirection, light.Direction, ShaderUniformDataType.Vec3);
            Raylib.SetShaderValue(Shader, _at.SunColor, RaylibValues.Rgb(light.Color), ShaderUniformDataType.Vec3);
        }
    }

    public void SetFog(FogEffect? fog)
    {
        SetInt(_at.FogOn, fog is null ? 0 : 1);
        if (fog is not null)
        {
            Raylib.SetShaderValue(Shader, _at.FogColor, RaylibValues.Rgb(fog.color), ShaderUniformDataType.Vec3);
            Raylib.SetShaderValue(Shader, _at.FogStart, fog.start, ShaderUniformDataType.Float);
            Raylib.SetShaderValue(Shader, _at.FogEnd, fog.end, ShaderUniformDataType.Float);
        }
    }

    /// <summary>Draws one mesh in its colours; call inside a <see cref="View3D"/>.</summary>
    public void Draw(MeshLibrary meshes, in DrawItem item)
    {
        _material.Maps[(int)MaterialMapIndex.Albedo].Color = RaylibValues.ToRaylib(item.Color);
        Raylib.SetShaderValue(Shader, _at.Emission, RaylibValues.Rgb(item.Emission), ShaderUniformDataType.Vec3);
        Raylib.DrawMesh(meshes[item.Mesh], _material, RaylibValues.ToRaylib(item.World));
    }

    public void Dispose()
    {
        // The material would unload the program with it; hand it Raylib's default back first.
        _material.Shader = new Shader { Id = Rlgl.GetShaderIdDefault(), Locs = Rlgl.GetShaderLocsDefault() };
        Raylib.UnloadMaterial(_material);
        Raylib.UnloadShader(Shader);
    }

    private void SetInt(int location, int value) => Raylib.SetShaderValue(Shader, location, value, ShaderUniformDataType.Int);

    private void SetVectors(int location, Vector3[] values, int count)
    {
        if (count > 0)
        {
            Raylib.SetShaderValueV(Shader, location, values.AsSpan(0, count), ShaderUniformDataType.Vec3, count);
        }
    }

    private void SetFloats(int location, float[] values, int count)
    {
        if (count > 0)
        {
            Raylib.SetShaderValueV(Shader, location, values.AsSpan(0, count), ShaderUniformDataType.Float, count);
        }
    }

    private readonly struct Locations(Shader shader)
    {
        public readonly int Emission = ShaderProgram.Location(shader, "emission");
        public readonly int Ambient = ShaderProgram.Location(shader, "ambient");
        public readonly int ViewPosition = ShaderProgram.Location(shader, "viewPosition");
        public readonly int PointCount = ShaderProgram.Location(shader, "pointCount");
        public readonly int PointPosition = ShaderProgram.Location(shader, "pointPosition[0]");
        public readonly int PointColor = ShaderProgram.Location(shader, "pointColor[0]");
        public readonly int PointRange = ShaderProgram.Location(shader, "pointRange[0]");
        public readonly int SpotCount = ShaderProgram.Location(shader, "spotCount");
        public readonly int SpotPosition = ShaderProgram.Location(shader, "spotPosition[0]");
        public readonly int SpotDirection = ShaderProgram.Location(shader, "spotDirection[0]");
        public readonly int SpotColor = ShaderProgram.Location(shader, "spotColor[0]");
        public readonly int SpotRange = ShaderProgram.Location(shader, "spotRange[0]");
        public readonly int SpotCosine = ShaderProgram.Location(shader, "spotCosine[0]");
        public readonly int SunOn = ShaderProgram.Location(shader, "sunOn");
        public readonly int SunDirection = ShaderProgram.Location(shader, "sunDirection");
        public readonly int SunColor = ShaderProgram.Location(shader, "sunColor");
        public readonly int FogOn = ShaderProgram.Location(shader, "fogOn");
        public readonly int FogColor = ShaderProgram.Location(shader, "fogColor");
        public readonly int FogStart = ShaderProgram.Location(shader, "fogStart");
        public readonly int FogEnd = ShaderProgram.Location(shader, "fogEnd");
    }
}
