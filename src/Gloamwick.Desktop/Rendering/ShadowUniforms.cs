// Where a lit program keeps its shadow maps' uniforms (ShadowShaderSource); -1 each in a program
// compiled without shadows, which Raylib then skips.
using Raylib_cs;

namespace Gloamwick.Desktop.Rendering;

internal readonly struct ShadowUniforms(Shader shader)
{
    private readonly int _map0 = ShaderProgram.Location(shader, "shadowMap0");
    private readonly int _map1 = ShaderProgram.Location(shader, "shadowMap1");
    private readonly int _matrix0 = ShaderProgram.Location(shader, "shadowMatrix[0]");
    private readonly int _matrix1 = ShaderProgram.Location(shader, "shadowMatrix[1]");
    private readonly int _lens0 = ShaderProgram.Location(shader, "shadowLens[0]");
    private readonly int _lens1 = ShaderProgram.Location(shader, "shadowLens[1]");

    public int Map(int k) => k == 0 ? _map0 : _map1;

    public int Matrix(int k) => k == 0 ? _matrix0 : _matrix1;

    public int Lens(int k) => k == 0 ? _lens0 : _lens1;
}
