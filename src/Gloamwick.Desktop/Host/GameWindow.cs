// The game's window as a player gets it: the world (with the drawn toast), the interface font, the
// screen layers (the player's brightness, interface, toast, and a screenshot layer for scripts) and the device services
// (input, sound, and a script's driver), composed in the order they must run.
using Gloamwick.Desktop.Audio;
using Gloamwick.Desktop.Automation;
using Gloamwick.Desktop.Input;
using Gloamwick.Desktop.Ui;
using Gloamwick.Engine;

namespace Gloamwick.Desktop.Host;

internal sealed class GameWindow : IDisposable
{
    private readonly InterfaceFont _font;

    public GameWindow(Func<DesktopToastDisplay, World> makeWorld, WindowOptions options, AutomationDriver? driver = null, WindowScreenCapture? capture = null)
    {
        var toasts = new DesktopToastDisplay();
        World = makeWorld(toasts);
        _font = InterfaceFont.Locate(null, World.Log);
        // The brightness is the player's, over the 3D view and under the interface; the view's image
        // effects carry it themselves when they run.
        List<IScreenLayer> layers = [new BrightnessLayer(() => Host is { } host && host.Renderer.BrightnessInView), new UiLayer(_font), new ToastLayer(toasts, _font)];
        if (capture is not null)
        {
            // Last, so that a script's screenshot holds everything the player sees.
            layers.Add(capture);
        }

        // The script's driver comes after the devices, so what it presses is what the frame sees.
        // A script may listen for silence, so its run computes the mix even without a sound device.
        List<IWindowService> services = [new RaylibInputService(), new RaylibAudioService(mixWithoutDevice: driver is not null)];
        if (driver is not null)
        {
            services.Add(new AutomationService(driver));
        }

        Host = new WindowHost(World, options, layers, services);
    }

    public World World { get; }

    /// <summary>The interface font, for drawing beside the game (the window benchmark's bare loop).</summary>
    public InterfaceFont Font => _font;

    public WindowHost Host { get; }

    public void Dispose()
    {
        // The font's textures go while the window's graphics context still exists.
        _font.Dispose();
        Host.Dispose();
        World.Dispose();
    }
}
