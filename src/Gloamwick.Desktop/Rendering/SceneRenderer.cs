// Draws the live scene into the window each frame: gathers the frame (RenderFrame), draws the shadow
// maps of its shadowing spot lights (ShadowMaps), puts its meshes
// in drawing order without those out of view (DrawQueue), draws them lit into a texture at the
// quality preset's resolution with the glows and particles over them, then stretches it over the window through the image effects; a view
// at the window's size with no effect is drawn straight into the window, its surfaces and background
// taking the film look themselves (BackgroundFill). A scene without a camera (a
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
    private readonly SurfaceLibrary _surfaces = new();
    private readonly LitShader _lit;
    private readonly PostEffects _post;
    private readonly ShadowMaps _shadows;
    private readonly BillboardPass _billboards;
    private readonly BackgroundFill _background;
    private readonly ViewTexture _view = new();
    private readonly bool _viewIntoWindow;
    private RenderTexture2D _viewDrawn;
    private FilmLook _look;
    private bool _filmInView;

    public SceneRenderer(World world)
    {
        _world = world;
        _lit = new LitShader(world.Log);
        _post = new PostEffects(world.Log);
        _shadows = new ShadowMaps(world.Log);
        _billboards = new BillboardPass(world.Log);
        _background = new BackgroundFill(world.Log);
        _viewIntoWindow = WindowSurface.TakesViewDirectly();
        _onVibrated = _shake.Kick;
        world.Device.Vibrated += _onVibrated;
    }

    /// <summary>The image effects, for drawing without the engine (the window benchmark).</summary>
    public PostEffects Post => _post;

    /// <summary>True when this frame's view carries the player's brightness: through the image effects, or drawn straight in with the film look.</summary>
    public bool BrightnessInView => _viewDrawn.Id != 0 || _filmInView;

    /// <summary>Meshes drawn in the last frame, into the shadow maps too.</summary>
    public int DrawCount { get; private set; }

    /// <summary>The 3D view of this frame; call between BeginDrawing and EndDrawing, then <see cref="DrawEffects"/>, then the interface.</summary>
    public void DrawView(int width, int height)
    {
        _frame.Collect(_world);
        _shake.Advance(_world.Clock.UnscaledDeltaTime);
        SkipView();
        _look = new FilmLook(_world.Clock.FrameCount, _world.Device.Brightness);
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
        _viewDrawn = DrawScene(FrameContent.Of(_frame), scene, _frame.Quality, _frame.Glitch, _view, width, height, _look);
    }

    /// <summary>A frame whose view the interface hides wholly: nothing of it is drawn.</summary>
    public void SkipView()
    {
        DrawCount = 0;
        _viewDrawn = default;
        _filmInView = false;
    }

    /// <summary>The view texture stretched over the window through the image effects, and the plasma over it.</summary>
    public void DrawEffects(int width, int height)
    {
        if (_frame.Camera is null)
        {
            return;
        }

        var time = (float)_world.Clock.RealtimeSinceStartup;
        if (_viewDrawn.Id != 0)
        {
            _post.Composite(_viewDrawn, _frame.Quality, _frame.Glitch, width, height, time, _look);
        }

        if (_frame.Plasma is { } plasma)
        {
            _post.Plasma(plasma, width, height, time);
        }
    }

    /// <summary>
    /// Draws the meshes lit, as the camera sees them, for a window <paramref name="width"/> by
    /// <paramref name="height"/>: into the view texture at the preset's resolution when an effect or a
    /// stretch is to follow or the window is slow to draw into (WindowSurface), and returns it; else
    /// straight into the window with the film look <paramref name="look"/>, and returns no texture (id 0).
    /// </summary>
    public RenderTexture2D DrawScene(in FrameContent frame, in SceneView scene, QualityPreset quality, GlitchEffect? glitch, ViewTexture view, int width, int height, in FilmLook look)
    {
        ArgumentNullException.ThrowIfNull(view);
        _shadows.Render(frame, quality, _meshes);
        if (_viewIntoWindow && !PostEffects.NeedsViewTexture(quality, glitch))
        {
            // No image effect follows: the surfaces and the background take the film look themselves.
            FilmInView? film = quality.FilmLook || look.Brightness != 1f ? new FilmInView(look, quality.FilmLook, new Vector2(width, height)) : null;
            _filmInView = film is not null;
            DrawInto(frame, scene, width, height, film);
            return default;
        }

        var viewWidth = Math.Max(1, (int)(width * quality.ResolutionScale));
        var viewHeight = Math.Max(1, (int)(height * quality.ResolutionScale));
        var texture = view.Sized(viewWidth, viewHeight);
        Raylib.BeginTextureMode(texture);
        DrawInto(frame, scene, viewWidth, viewHeight, null);
        Raylib.EndTextureMode();
        return texture;
    }

    public void Dispose()
    {
        _world.Device.Vibrated -= _onVibrated;
        _view.Dispose();
        _background.Dispose();
        _billboards.Dispose();
        _post.Dispose();
        _shadows.Dispose();
        _lit.Dispose();
        _surfaces.Dispose();
        _meshes.Dispose();
    }

    /// <summary>Clears the target, <paramref name="width"/> by <paramref name="height"/>, and draws the meshes into it, with the film look when one is given.</summary>
    private void DrawInto(in FrameContent frame, in SceneView scene, int width, int height, FilmInView? film)
    {
        Raylib.ClearBackground(scene.Background);
        var far = FogFarPlane.Of(frame.Fog, scene);
        var projection = ViewMatrices.Projection(scene.FieldOfView, width / (float)height, scene.Near, far);
        var view = ViewMatrices.View(scene.CameraWorld);
        var eye = scene.CameraWorld.Translation;
        var forward = Vector3.Normalize(Vector3.TransformNormal(Vector3.UnitZ, scene.CameraWorld));
        _queue.Fill(frame, view * projection, eye, forward, ViewMatrices.PixelsPerMetre(scene.FieldOfView, height), far);
        var view3D = View3D.Begin(projection, view);
        _shadows.Bind();
        _lit.BeginFrame(frame, eye, scene.Ambient, _shadows, film);
        // Opaque meshes cover what is behind them: without blending, a software driver writes their
        // pixels rather than reading the target back to mix each one (View3D has flushed Raylib's batch).
        Rlgl.DisableColorBlend();
        Draw(_queue.Solid);
        Rlgl.EnableColorBlend();
        if (film is { } look)
        {
            _background.Draw(scene.Background, look);
        }

        if (_queue.SeeThroughCount > 0)
        {
            Rlgl.DisableDepthMask();
            Draw(_queue.SeeThrough);
            Rlgl.EnableDepthMask();
        }

        _billboards.Draw(frame.Billboards, scene.CameraWorld);
        view3D.End();
        _shadows.Unbind();
        DrawCount = _queue.SolidCount + _queue.SeeThroughCount + _shadows.CasterCount;
    }

    private void Draw(ReadOnlySpan<QueuedDraw> draws)
    {
        _lit.Draw(_meshes, _surfaces, draws);
        _lit.EndMeshes();
    }
}
