/*
 * Checks that WindowSurface.IsSoftware tells software renderers from graphics cards by the
 * driver's renderer string.
 */
using Gloamwick.Desktop.Rendering;

namespace Gloamwick.Desktop.Tests.Rendering;

public sealed class WindowSurfaceTests
{
    /// <summary>
    /// The Radeon row also contains "LLVM", so that word alone must not count as software; a
    /// missing name counts as hardware.
    /// </summary>
    [Theory]
    [InlineData("llvmpipe (LLVM 15.0.6, 256 bits)", true)]
    [InlineData("softpipe", true)]
    [InlineData("Software Rasterizer", true)]
    [InlineData("GDI Generic", true)]
    [InlineData("NVIDIA GeForce RTX 3060/PCIe/SSE2", false)]
    [InlineData("Mesa Intel(R) UHD Graphics 620 (KBL GT2)", false)]
    [InlineData("AMD Radeon RX 6600 (radeonsi, navi23, LLVM 15.0.6, DRM 3.49)", false)]
    [InlineData(null, false)]
    public void A_driver_that_draws_on_the_processor_is_known_by_its_name(string? renderer, bool software) =>
        Assert.Equal(software, WindowSurface.IsSoftware(renderer));
}
