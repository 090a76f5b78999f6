// A world for the ad hooks, notices and promotions: outside pages go to a recording opener, the ad
// and analytics services to a recorder, and the objects a designer would place are made in one call.
using Gloamwick.Engine;
using Gloamwick.Engine.Audio;
using Gloamwick.Engine.Core;
using Gloamwick.Game.Content;
using Gloamwick.Game.Content.Sounds;
using Gloamwick.TestSupport.Fakes;

namespace Gloamwick.Game.Tests.Services;

public sealed class ServicesStage : IDisposable
{
    public ServicesStage(string? dataFolder = null, bool recordAds = true)
    {
        Test = new TestWorld(dataFolder: dataFolder, launcher: Launcher);
        if (recordAds)
        {
            Ads = RecordingAdServices.InstallIn(World);
        }
    }

    public TestWorld Test { get; }

    public World World => Test.World;

    public RecordingProcessLauncher Launcher { get; } = new();

    public RecordingAdServices? Ads { get; }

    /// <summary>The addresses handed to the platform opener, in order.</summary>
    public IEnumerable<string> Opened => Launcher.Starts.Select(start => start.Arguments.Single());

    public string Address(string pageKey) => GameSettings.Of(World).Page(World, pageKey)!;

    public GameObject Object(string name, bool active = true)
    {
        var made = World.CreateObject(name);
        made.SetActive(active);
        return made;
    }

    public T Behaviour<T>(string name) where T : Component, new() => Object(name).AddComponent<T>();

    /// <summary>A button click sound that stays silent until played.</summary>
    public AudioSource ClickSound()
    {
        var source = Object("ButonSound").AddComponent<AudioSource>();
        source.playOnAwake = false;
        source.clip = SoundLibrary.Get(World, GameSound.Click);
        return source;
    }

    public void Dispose() => Test.Dispose();
}
