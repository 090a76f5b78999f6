// Verara's voice lines in the tunnels, each in his own voice with its subtitle in four languages:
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
    public const string Verara = "<color=#cd2626>VERARA: </color>";

    public static TunnelsVoiceParts Build(World world, Text subtitle)
    {
        var cough = SoundLibrary.Source(world, "voiceCoughing", GameSound.Cough);
        Subtitle.Attach(cough, subtitle, Verara, ["(öksürür) Bu duman... nefes alamıyorum!", "(coughing) This smoke... I can't breathe!", "(tose) Este humo... ¡no puedo respirar!", "(кашляет) Этот дым... я не могу дышать!"]);
        return new(
            Line(world, subtitle, "voiceIamLost", ["Kayboldum... bu tünel nereye gidiyor?", "I'm lost... where does this tunnel go?", "Estoy perdido... ¿adónde lleva este túnel?", "Я заблудился... куда ведёт этот туннель?"]),
            cough,
            Line(world, subtitle, "voiceWhatThis", ["Bu da ne?", "What is this?", "¿Qué es esto?", "Что это такое?"]),
            Line(world, subtitle, "voiceDamn", ["Lanet olsun!", "Damn it!", "¡Maldita sea!", "Чёрт возьми!"]),
            Line(world, subtitle, "voiceSonOf", ["Seni alçak... bunu sen yaptın!", "You son of a... you did all this!", "Hijo de... ¡tú hiciste todo esto!", "Сукин сын... это всё ты сделал!"]),
            Line(world, subtitle, "ShadowSonOf", ["Kahretsin... o neydi öyle?", "Son of a... what was that?!", "Hijo de... ¿qué era eso?", "Сукин сын... что это было?!"]));
    }

    /// <summary>Verara's voice saying the English line, with the line in each language as its subtitle.</summary>
    private static AudioSource Line(World world, Text subtitle, string name, string[] lines)
    {
        var voice = SoundLibrary.VoiceSource(world, name, Speaker.Verara, lines[Subtitle.English]);
        Subtitle.Attach(voice, subtitle, Verara, lines);
        return voice;
    }
}
