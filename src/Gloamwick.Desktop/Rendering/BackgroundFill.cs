// The background of a view drawn straight into the window with the film look. The camera's clear
// colour would stay flat where no mesh covers it (a night sky, the black past a room's door), without
// vignette, grain or brightness; so after the solid meshes a quad is laid over the whole view at the
// far plane, where the depth test keeps it off everything drawn, and only the uncovered pixels are shaded.
using Gloamwick.Engine.Diagnostics;
using Raylib_cs;

namespace Gloamwick.Desktop.Rendering;

internal sealed class BackgroundFill : IDisposable
{
    // Already in clip space, at the far plane: the matrices of the view do not apply.
    private const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec4 vertexColor;
        out vec4 fragColor;

        void main()
        {
            fragColor = vertexColor;
            gl_Position = vec4(vertexPosition, 1.0);
        }
        """;

    private const string Fragment = "#version 330\n" + FilmShaderSource.InView + """
        in vec4 fragColor;
        out vec4 finalColor;

        void main()
        {
            finalColor = vec4(filmInView(fragColor.rgb), 1.0);
        }
        """;

    private readonly Shader _shader;
    private readonly FilmLook.Uniforms _film;

    public BackgroundFill(DebugLog log)
    {
        _shader = ShaderProgram.Load(Vertex, Fragment, "background", log);
        _film = new FilmLook.Uniforms(_shader);
    }

    /// <summary>Fills what no mesh covered with the background through the film look; call inside the view's <see cref="View3D"/>, after the solid meshes.</summary>
    public void Draw(Color background, in FilmInView film)
    {
        film.Apply(_film);
        Raylib.BeginShaderMode(_shader);
        Rlgl.DisableBackfaceCulling();
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(background.R, background.G, background.B, 255);
        Rlgl.Vertex3f(-1f, -1f, 1f);
        Rlgl.Vertex3f(1f, -1f, 1f);
        Rlgl.Vertex3f(1f, 1f, 1f);
        Rlgl.Vertex3f(-1f, 1f, 1f);
        Rlgl.End();
        Raylib.EndShaderMode();
        Rlgl.EnableBackfaceCulling();
    }

    public void Dispose() => Raylib.UnloadShader(_shader);
}
