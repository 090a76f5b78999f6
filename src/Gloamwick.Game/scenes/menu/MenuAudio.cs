// The main menu's sounds: the click every button of the menu plays, the drone of the menu music
// (switched off while the first-launch consent panel is open) and the chime of collected health.
using Gloamwick.Engine;
using Gloamwick.Engine.Audio;
using Gloamwick.Engine.Core;
using Gloamwick.Game.Content.Sounds;

namespace Gloamwick.Game.Scenes.Menu;

internal sealed record MenuAudio(AudioSource Click, GameObject Music, AudioSource Collect, GameObject ClosingMusic);

internal static class MenuAudioBuilder
{
    public static MenuAudio Build(World world)
    {
        var click = SoundLibrary.Source(world, "ButtonSound", GameSound.Click, loop: false, playOnAwake: false);

        var music = SoundLibrary.Source(world, "MenuMusic", GameSound.MusicDrone, loop: true, playOnAwake: true);
        music.volume = 0.6f;

        // A click played slowly rings lower and longer: the coin-like note of health taken.
        var collect = SoundLibrary.Source(world, "ToplaSound", GameSound.Click, loop: false, playOnAwake: false);
        collect.pitch = 0.55f;

        // The hospital's closing screen has its own, deeper music, off until the closing film ends.
        var closing = SoundLibrary.Source(world, "ClosingMusic", GameSound.MusicDrone, loop: true, playOnAwake: true);
        closing.pitch = 0.8f;
        closing.volume = 0.6f;
        closing.gameObject.SetActive(false);
        return new MenuAudio(click, music.gameObject, collect, closing.gameObject);
    }
}
