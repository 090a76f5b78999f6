// Draws the live scene into the window each frame: gathers the frame (RenderFrame), puts its meshes
// in drawing order without those out of view (DrawQueue), draws them lit into a texture at the
// quality preset's resolution, then stretches it over the window through the image effects; a view
// at the window's size with no effect is drawn straight into the window. A scene without a camera (a
// menu made of canvases only) gets a dark backdrop for its interface. Vibration shakes the camera.
// Allocates nothing per frame once its lists have grown.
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
    private readonly DrawQueue _queue = new();
    private readonly CameraShake _shake = new();
    private readonly Action _onVibrated;
    private readonly MeshLibrary _meshes = new();
    private readonly LitShader _lit;
    private readonly PostEffects _post;
    private RenderTexture2D _view;
    private bool _viewUsed;

    public SceneRenderer(World world)
    {
        _world = world;
        _lit = new LitShader(world.Log);
        _post = new PostEffects(world.Log);
        _onVibrated = _shake.Kick;
        world.Device.Vibrated += _onVibrated;
    }

    /// <summary>The meshes, lit material and image effects, for drawing without the engine (the window benchmark).</summary>
    public MeshLibrary Meshes => _meshes;

    public LitShader Lit => _lit;

    public PostEffects Post => _post;

    /// <summary>Meshes drawn in the last frame.</summary>
    public int DrawCount { get; private set; }

    /// <summary>The 3D view of this frame; call between BeginDrawing and EndDrawing, then <see cref="DrawEffects"/>, then the interface.</summary>
    public void DrawView(int width, int height)
    {
        _frame.Collect(_world);
        _shake.Advance(_world.Clock.UnscaledDeltaTime);
        DrawCount = 0;
        _viewUsed = false;
        var camera = _frame.Camera;
        if (camera is null)
        {
            Raylib.ClearBackground(BackdropBottom);
            Raylib.DrawRectangleGradientV(0, 0, width, height, BackdropTop, BackdropBottom);
            return;
        }

        var cameraWorld = _frame.CameraWorld;
        if (_shake.IsShaking)
        {
            cameraWorld *= Matrix4x4.CreateTranslation(Vector3.TransformNormal(_shake.Offset, cameraWorld));
        }

        var scene = new SceneView(cameraWorld, camera.fieldOfView, camera.nearClipPlane, camera.farClipPlane, RaylibValues.ToRaylib(camera.backgroundColor), RaylibValues.Rgb(camera.ambientLight));
        if (PostEffects.NeedsViewTexture(_frame.Quality, _frame.Glitch))
        {
            var scale = _frame.Quality.ResolutionScale;
            var viewWidth = Math.Max(1, (int)(width * scale));
            var viewHeight = Math.Max(1, (int)(height * scale));
            EnsureView(viewWidth, viewHeight);
            Raylib.BeginTextureMode(_view);
            DrawScene(FrameContent.Of(_frame), scene, viewWidth, viewHeight);
            Raylib.EndTextureMode();
            _viewUsed = true;
        }
        else
        {
            DrawScene(FrameContent.Of(_frame), scene, width, height);
        }
    }

    /// <summary>The view texture stretched over the window through the image effects, and the plasma over it.</summary>
    public void DrawEffects(int width, int height)
    {
        if (_frame.Camera is null)
        {
            return;
        }

        var time = (float)_world.Clock.RealtimeSinceStartup;
        if (_viewUsed)
        {
            _post.Composite(_view, _frame.Quality, _frame.Glitch, width, height, time);
        }

        if (_frame.Plasma is { } plasma)
        {
            _post.Plasma(plasma, width, height, time);
        }
    }

    /// <summary>Clears the target and draws the frame's meshes lit, as seen from the camera; the target is <paramref name="width"/> by <paramref name="height"/>.</summary>
    public void DrawScene(in FrameContent frame, in SceneView scene, int width, int height)
    {
        Raylib.ClearBackground(scene.Background);
        var projection = ViewMatrices.Projection(scene.FieldOfView, width / (float)height, scene.Near, scene.Far);
        var view = ViewMatrices.View(scene.CameraWorld);
        var eye = scene.CameraWorld.Translation;
        var forward = Vector3.Normalize(Vector3.TransformNormal(Vector3.UnitZ, scene.CameraWorld));
        _queue.Fill(frame, view * projection, eye, forward, ViewMatrices.PixelsPerMetre(scene.FieldOfView, height));
        var view3D = View3D.Begin(projection, view);
        _lit.BeginFrame(frame, eye, scene.Ambient);
        Draw(_queue.Solid);
        if (_queue.SeeThroughCount > 0)
        {
            Rlgl.DisableDepthMask();
            Draw(_queue.SeeThrough);
            Rlgl.EnableDepthMask();
        }

        view3D.End();
        DrawCount = _queue.SolidCount + _queue.SeeThroughCount;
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

    private void Draw(ReadOnlySpan<QueuedDraw> draws)
    {
        for (var i = 0; i < draws.Length; i++)
        {
            _lit.Draw(_meshes, draws[i]);
        }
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
