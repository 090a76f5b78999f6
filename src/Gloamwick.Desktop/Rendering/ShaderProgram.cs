// Loading a GLSL program from source and checking it really compiled: Raylib falls back to its
// default shader on failure, which would draw the world flat and unlit without a word.
using Gloamwick.Engine.Diagnostics;
using Raylib_cs;

namespace Gloamwick.Desktop.Rendering;

internal static class ShaderProgram
{
    public static Shader Load(string vertex, string fragment, string name, DebugLog log)
    {
        var shader = Raylib.LoadShaderFromMemory(vertex, fragment);
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault())
        {
            log.Error($"the {name} shader did not compile; the view falls back to flat colours");
        }

        return shader;
    }

    public static int Location(Shader shader, string uniform) => Raylib.GetShaderLocation(shader, uniform);
}
