// A person two and a half metres from the eye shows a face: the showcase's first frame, with Melisa
// standing in the flashlight facing the eye, has dark irises where her eyes project on the screen,
// clearly darker than the skin of her forehead and cheeks around them.
using System.Numerics;
using Gloamwick.Desktop.Rendering;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Rendering;
using Gloamwick.Game.Scenes;

namespace Gloamwick.Desktop.Tests.Window;

[Collection(WindowCollection.Name)]
public sealed class FigureFaceTests : IDisposable
{
    private const int Width = 1280;
    private const int Height = 720;

    private readonly TempFolder _data = new();

    public void Dispose() => _data.Dispose();

    [WindowFact]
    public void A_figure_in_the_flashlight_at_a_few_metres_shows_dark_eyes_in_a_lit_face()
    {
        var shot = _data.File("face.png");
        var (exitCode, _, errors) = WindowProcess.Run(WindowProcess.Windowed("--scene", ShowcaseScene.Name, "--quality", "2", "--screenshot", shot, "--at", "0", "--data-dir", _data.Path));
        Assert.True(exitCode == 0, errors);
        var picture = PngImage.Read(shot);

        using var test = new TestWorld();
        ShowcaseScene.Build(test.World);
        var camera = Camera.FindMain(test.World)!;
        var portrait = test.World.Find(ShowcaseScene.PortraitName)!;
        var figure = portrait.GetComponent<CharacterFigure>()!;
        var bones = FigureSkeleton.Solve(figure);
        var place = Placement.World(portrait.transform);
        var cameraWorld = Matrix4x4.CreateFromQuaternion(camera.transform.rotation) * Matrix4x4.CreateTranslation(camera.transform.position);
        var toClip = ViewMatrices.View(cameraWorld) * ViewMatrices.Projection(camera.fieldOfView, Width / (float)Height, camera.nearClipPlane, camera.farClipPlane);
        var up = Vector3.TransformNormal(Vector3.Transform(Vector3.UnitY, bones.HeadRotation), place);

        for (var side = -1; side <= 1; side += 2)
        {
            var eye = Vector3.Transform(bones.Eye(side, figure.height), place);
            var (x, y) = OnScreen(eye, toClip);
            var iris = Mean(picture, (x, y));
            var forehead = Mean(picture, OnScreen(eye + (up * 0.025f * figure.height), toClip));
            var cheek = Mean(picture, OnScreen(eye - (up * 0.03f * figure.height), toClip));
            Assert.True(Math.Min(forehead, cheek) > 60, $"the face is lit: forehead {forehead}, cheek {cheek}");
            Assert.True(Math.Min(forehead, cheek) - iris > 40, $"eye {side} at ({x}, {y}): iris {iris}, forehead {forehead}, cheek {cheek}");
        }
    }

    private static (int X, int Y) OnScreen(Vector3 point, Matrix4x4 toClip)
    {
        var clip = Vector4.Transform(new Vector4(point, 1), toClip);
        return ((int)MathF.Round((clip.X / clip.W + 1) * 0.5f * Width), (int)MathF.Round((1 - (clip.Y / clip.W)) * 0.5f * Height));
    }

    /// <summary>The mean brightness of the 3 x 3 pixels round a point, which evens out the image effect's scan lines.</summary>
    private static int Mean(PngImage picture, (int X, int Y) at)
    {
        var sum = 0.0;
        for (var dy = -1; dy <= 1; dy++)
        {
            for (var dx = -1; dx <= 1; dx++)
            {
                var p = picture[at.X + dx, at.Y + dy];
                sum += (0.3 * ((p >> 16) & 255)) + (0.59 * ((p >> 8) & 255)) + (0.11 * (p & 255));
            }
        }

        return (int)(sum / 9);
    }
}
