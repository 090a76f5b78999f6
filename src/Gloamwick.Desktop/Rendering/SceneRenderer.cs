// Draws the live scene into the window each frame: gathers the frame (RenderFrame), draws the meshes
// lit into a texture at the quality preset's resolution, then stretches it over the window through the
// image effects. A scene without a camera (a menu made of canvases only) gets a dark backdrop for its
// interface. Vibration shakes the camera. Allocates nothing per frame once its lists have grown.
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.Rendering;
using Raylib_cs;

namespace Gloamwick.Desktop.Rendering;

internal sealed class SceneRenderer : IDisposable
{
    private static readonly Color BackdropTop = new(22, 20, 28, 255);
    private static readonly Color BackdropBottom = new(3, 3, 5, 255);

    private readonly World _world;
    private readonly RenderFrame _frame = new();
    private readonly CameraShake _shake = new();
    private readonly Action _onVibrated;
    private readonly MeshLibrary _meshes = new();
    private readonly LitShader _lit;
    private readonly PostEffects _post;
    private RenderTexture2D _view;

    public SceneRenderer(World world)
    {
        _world = world;
        _lit = new LitShader(world.Log);
        _post = new PostEffects(world.Log);
        _onVibrated = _shake.Kick;
        world.Device.Vibrated += _onVibrated;
    }

    /// <summary>The meshes and lit material, for drawing without the engine (the window benchmark).</summary>
    public MeshLibrary Meshes => _meshes;

    public LitShader Lit => _lit;

    /// <summary>Meshes drawn in the last frame.</summary>
    public int DrawCount { get; private set; }

    /// <summary>The 3D view of this frame, into the view texture; call between BeginDrawing and EndDrawing, then <see cref="DrawEffects"/>, then the interface.</summary>
    public void DrawView(int width, int height)
    {
        _frame.Collect(_world);
        DrawCount = 0;
        _shake.Advance(_world.Clock.UnscaledDeltaTime);
        var camera = _frame.Camera;
        if (camera is null)
        {
            Raylib.ClearBackground(BackdropBottom);
            Raylib.DrawRectangleGradientV(0, 0, width, height, BackdropTop, BackdropBottom);
            return;
        }

        var scale = _frame.Quality.ResolutionScale;
        var viewWidth = Math.Max(1, (int)(width * scale));
        var viewHeight = Math.Max(1, (int)(height * scale));
        EnsureView(viewWidth, viewHeight);

        var cameraWorld = _frame.CameraWorld;
        if (_shake.IsShaking)
        {
            cameraWorld *= Matrix4x4.CreateTranslation(Vector3.TransformNormal(_shake.Offset, cameraWorld));
        }

        Raylib.BeginTextureMode(_view);
        Raylib.ClearBackground(RaylibValues.ToRaylib(camera.backgroundColor));
        var projection = ViewMatrices.Projection(camera.fieldOfView, viewWidth / (float)viewHeight, camera.nearClipPlane, camera.farClipPlane);
        var view3D = View3D.Begin(projection, ViewMatrices.View(cameraWorld));
        _lit.BeginFrame(_frame, cameraWorld.Translation, RaylibValues.Rgb(camera.ambientLight));
        DrawItems(_frame.Solid);
        if (_frame.SeeThrough.Count > 0)
        {
            Rlgl.DisableDepthMask();
            DrawItems(_frame.SeeThrough);
            Rlgl.EnableDepthMask();
        }

        view3D.End();
        Raylib.EndTextureMode();
    }

    /// <summary>The view texture stretched over the window through the image effects.</summary>
    public void DrawEffects(int width, int height)
    {
        if (_frame.Camera is null)
        {
            return;
        }

        var time = (float)_world.Clock.RealtimeSinceStartup;
        Raylib.ClearBackground(Color.Black);
        _post.Composite(_view, _frame, width, height, time);
        if (_frame.Plasma is { } plasma)
        {
            _post.Plasma(plasma, width, height, time);
        }
    }

    public void Dispose()
    {
        _world.Device.Vibrated -= _onVibrated;
        if (_view.Id != 0)
        {
            Raylib.UnloadRenderTexture(_view);
        }

        _post.Dispose();
        _lit.Dispose();
        _meshes.Dispose();
    }

    private void DrawItems(List<DrawItem> items)
    {
        for (var i = 0; i < items.Count; i++)
        {
            _lit.Draw(_meshes, items[i]);
        }

        DrawCount += items.Count;
    }

    /// <summary>(Re)makes the view texture when the window or the quality preset changed its size.</summary>
    private void EnsureView(int width, int height)
    {
        if (_view.Id != 0 && _view.Texture.Width == width && _view.Texture.Height == height)
        {
            return;
        }

        if (_view.Id != 0)
        {
            Raylib.UnloadRenderTexture(_view);
        }

        _view = Raylib.LoadRenderTexture(width, height);
        Raylib.SetTextureFilter(_view.Texture, TextureFilter.Bilinear);
    }
}
