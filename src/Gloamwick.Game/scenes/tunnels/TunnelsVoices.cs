// Verara's voice lines in the tunnels, each a procedural voice with its subtitle in four languages:
// lost in the passage, the smoke's cough, what this is in the hall, the bats' curse, his oath when
// the doctor has spoken, and his oath at the shadow in the smoke.
using Gloamwick.Engine;
using Gloamwick.Engine.Audio;
using Gloamwick.Engine.UI;
using Gloamwick.Game.Content.Sounds;
using Gloamwick.Game.WorldInteraction;

namespace Gloamwick.Game.Scenes.Tunnels;

internal sealed record TunnelsVoiceParts(AudioSource IamLost, AudioSource Coughing, AudioSource WhatThis, AudioSource Damn, AudioSource SonOf, AudioSource ShadowSonOf);

internal static class TunnelsVoices
{
    private const string Verara = "<color=#cd2626>VERARA: </color>";

    public static TunnelsVoiceParts Build(World world, Text subtitle) => new(
        Voice(world, subtitle, "voiceIamLost", GameSound.Voice, 0.95f, ["Kayboldum... bu tünel nereye gidiyor?", "I'm lost... where does this tunnel go?", "Estoy perdido... ¿adónde lleva este túnel?", "Я заблудился... куда ведёт этот туннель?"]),
        Voice(world, subtitle, "voiceCoughing", GameSound.Cough, 1f, ["(öksürür) Bu duman... nefes alamıyorum!", "(coughing) This smoke... I can't breathe!", "(tose) Este humo... ¡no puedo respirar!", "(кашляет) Этот дым... я не могу дышать!"]),
        Voice(world, subtitle, "voiceWhatThis", GameSound.Voice, 1.05f, ["Bu da ne?", "What is this?", "¿Qué es esto?", "Что это такое?"]),
        Voice(world, subtitle, "voiceDamn", GameSound.Voice, 1.15f, ["Lanet olsun!", "Damn it!", "¡Maldita sea!", "Чёрт возьми!"]),
        Voice(world, subtitle, "voiceSonOf", GameSound.Voice, 0.9f, ["Seni alçak... bunu sen yaptın!", "You son of a... you did all this!", "Hijo de... ¡tú hiciste todo esto!", "Сукин сын... это всё ты сделал!"]),
        Voice(world, subtitle, "ShadowSonOf", GameSound.Voice, 0.95f, ["Kahretsin... o neydi öyle?", "Son of a... what was that?!", "Hijo de... ¿qué era eso?", "Сукин сын... что это было?!"]));

    private static AudioSource Voice(World world, Text subtitle, string name, GameSound sound, float pitch, string[] lines)
    {
        var voice = SoundLibrary.Source(world, name, sound);
        voice.pitch = pitch;
        var words = voice.gameObject.AddComponent<Subtitle>();
        words.voice = voice;
        words.label = subtitle;
        words.lines = Array.ConvertAll(lines, line => Verara + line);
        return voice;
    }
}
