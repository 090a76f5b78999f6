// The finished image as the player sees it, on the look card (a plain wall glowing evenly, the
// flashlight on X) and its empty twin (the background alone): the flashlight throws a pool brighter
// than the wall around it, the vignette darkens the corners of an even view where the preset has it, and the player's brightness lifts
// the dark parts of the view and presses them down, across its whole range. Blocks of pixels are
// averaged, so the film grain evens out.
using System.Globalization;

namespace Gloamwick.Desktop.Tests.Window;

[Collection(WindowCollection.Name)]
public sealed class FinishedImageTests : IDisposable
{
    private const int Block = 60;

    // The flashlight sits a little right of and below the eye, so its pool's middle does too.
    private const int PoolX = 674;
    private const int PoolY = 388;

    private readonly TempFolder _data = new();

    public void Dispose() => _data.Dispose();

    [WindowFact]
    public void The_flashlight_pool_is_brighter_than_the_wall_around_it_and_without_it_the_wall_is_even()
    {
        // Played, so at the highest quality, which the look card keeps.
        Preferences(brightness: 1f);
        var (exitCode, output, errors) = WindowProcess.RunIn(_data.Path, WindowProcess.Windowed("play", TestScripts.Path("look-card.play"), "--scene", "LookCard", "--data-dir", _data.Path));

        Assert.True(exitCode == 0, output + errors);
        var (darkPool, darkAround) = PoolAndAround(PngImage.Read(_data.File("card-dark.png")));
        var (litPool, litAround) = PoolAndAround(PngImage.Read(_data.File("card-lit.png")));
        Assert.True(litPool - litAround > 40, $"flashlight on: the pool {litPool:F1} against the wall around it {litAround:F1}");
        Assert.True(Math.Abs(darkPool - darkAround) < 6, $"flashlight off: the same spot {darkPool:F1} against the wall around it {darkAround:F1}");
        Assert.True(litAround - darkAround < 6, $"well outside the pool the flashlight adds nothing: {darkAround:F1} off, {litAround:F1} on");
    }

    // The empty card shows only the camera's background: at quality 2 the view goes straight into the
    // window, and the background must take the film look as the surfaces do.
    [WindowTheory]
    [InlineData("LookCard", 2, true)]
    [InlineData("LookCard", 3, true)]
    [InlineData("LookCard", 0, false)]
    [InlineData("LookCardEmpty", 2, true)]
    [InlineData("LookCardEmpty", 3, true)]
    [InlineData("LookCardEmpty", 0, false)]
    public void The_vignette_darkens_the_corners_of_an_even_view_where_the_preset_has_it(string card, int quality, bool vignette)
    {
        var image = Card(quality, 1f, card);

        var middle = image.MeanLevel((image.Width - Block) / 2, (image.Height - Block) / 2, Block, Block);
        var corners = new[] { (0, 0), (image.Width - 20, 0), (0, image.Height - 20), (image.Width - 20, image.Height - 20) }
            .Select(corner => image.MeanLevel(corner.Item1, corner.Item2, 20, 20)).ToArray();
        foreach (var corner in corners)
        {
            if (vignette)
            {
                Assert.True(corner < middle * 0.75, $"quality {quality}: a corner at {corner:F1} against the middle at {middle:F1}");
            }
            else
            {
                Assert.True(Math.Abs(corner - middle) < 3, $"quality {quality}: a corner at {corner:F1} against the middle at {middle:F1}");
            }
        }
    }

    [WindowFact]
    public void The_brightness_lifts_a_dim_view_more_than_in_proportion_and_dims_it_across_its_whole_range()
    {
        var levels = new[] { 0.5f, 0.75f, 1f, 1.25f, 1.5f }.Select(brightness =>
        {
            var image = Card(2, brightness);
            return image.MeanLevel((image.Width - Block) / 2, (image.Height - Block) / 2, Block, Block);
        }).ToArray();

        for (var i = 1; i < levels.Length; i++)
        {
            Assert.True(levels[i] > levels[i - 1] + 3, $"each step of brightness shows: {string.Join(", ", levels.Select(l => l.ToString("F1", CultureInfo.InvariantCulture)))}");
        }

        // The wall is dim (about a quarter of full light): the brightest setting brings out far more
        // than half as much again, and the darkest takes away more than half of it.
        Assert.True(levels[^1] > levels[2] * 1.7, $"brightest {levels[^1]:F1} against {levels[2]:F1} at 1");
        Assert.True(levels[0] < levels[2] * 0.5, $"darkest {levels[0]:F1} against {levels[2]:F1} at 1");
    }

    private static (double Pool, double Around) PoolAndAround(PngImage image)
    {
        var pool = image.MeanLevel(PoolX - (Block / 2), PoolY - (Block / 2), Block, Block);
        // Well outside the pool, either side at its height, where the vignette has barely begun.
        var around = (image.MeanLevel(PoolX - 480 - (Block / 2), PoolY - (Block / 2), Block, Block) + image.MeanLevel(PoolX + 420 - (Block / 2), PoolY - (Block / 2), Block, Block)) / 2;
        return (pool, around);
    }

    private PngImage Card(int quality, float brightness, string card = "LookCard")
    {
        Preferences(brightness);
        var shot = _data.File($"{card}-{quality}-{brightness.ToString(CultureInfo.InvariantCulture)}.png");
        var (exitCode, _, errors) = WindowProcess.Run(WindowProcess.Windowed("--scene", card, "--quality", quality.ToString(CultureInfo.InvariantCulture), "--screenshot", shot, "--at", "0.2", "--data-dir", _data.Path));
        Assert.True(exitCode == 0, errors);
        return PngImage.Read(shot);
    }

    private void Preferences(float brightness) =>
        File.WriteAllText(_data.File("preferences.json"), """{"version":1,"data":{"ints":{},"floats":{"Brightness":""" + brightness.ToString(CultureInfo.InvariantCulture) + """},"strings":{}}}""");
}
