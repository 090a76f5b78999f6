// The small scares the tunnels place, each on its own volume in a bare room: the dark figure's
// BlackMan that only a body tagged "BlackMan" sets off, the bats that go with a curse 1.6 s after
// any body enters, the boxes that fall once, the switch that glows while someone stands at it, and
// a voice line's subtitle, which lasts as long as its sound.
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.Audio;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Physics;
using Gloamwick.Engine.Rendering;
using Gloamwick.Engine.UI;
using Gloamwick.Game.Campaign;
using Gloamwick.Game.Content.Characters;
using Gloamwick.Game.Content.Sounds;
using Gloamwick.Game.Frame;
using Gloamwick.Game.WorldInteraction;

namespace Gloamwick.Game.Tests.Campaign;

public sealed class TunnelSetPiecesTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so the clock and the vibration count start
    /// anew each time. A step is a sixtieth of a second, so a margin of 0.02 s allows for one
    /// frame.
    /// </summary>
    private readonly TestWorld _test = new();

    private World World => _test.World;

    public void Dispose() => _test.Dispose();

    /// <summary>
    /// The lower-case row shows that the tag is matched with its case. In the rows that must not
    /// scare, the figure and its volume have to outlast the same wait that removes them in the last
    /// row.
    /// </summary>
    [Theory]
    [InlineData("Untagged", false)]
    [InlineData("Player", false)]
    [InlineData("blackman", false)]
    [InlineData(BlackMan.Tag, true)]
    public void The_dark_figure_answers_only_a_body_tagged_BlackMan(string tag, bool scares)
    {
        var scare = BlackManRoom();
        _test.FirstFrame();
        Walker(tag, new Vector3(0, 0, 3));
        _test.Step(3);

        Assert.Equal(scares ? 1 : 0, World.Device.VibrationCount);
        Assert.Equal(scares, scare.Blackmansound.activeSelf);
        // With the 3 steps before, this makes 33 steps or 0.55 s, past the 0.35 s at which the
        // figure vanishes.
        _test.Step(30);
        Assert.Equal(!scares, scare.BlackMann.IsAlive());
        Assert.Equal(!scares, scare.TriggerBlackMan.IsAlive());
    }

    [Fact]
    public void The_dark_figure_turns_goes_after_0_35_s_and_Verara_swears_4_s_after_the_entry()
    {
        var scare = BlackManRoom();
        _test.FirstFrame();
        Walker(BlackMan.Tag, new Vector3(0, 0, 3));
        // The first vibration marks the frame in which the volume noticed the body, so both delays
        // are measured from the entry and not from the placing of the walker.
        _test.StepUntil(() => World.Device.VibrationCount > 0);
        var entered = World.Clock.Time;
        _test.Step(2);
        Assert.True(scare.blackManAnimator.GetCurrentAnimatorStateInfo(0).IsName(DarkFigure.LookState));

        _test.StepUntil(() => !scare.BlackMann.IsAlive());
        Assert.InRange(World.Clock.Time - entered, BlackMan.VanishSeconds, BlackMan.VanishSeconds + 0.02);
        Assert.False(scare.voiceSonOf.isPlaying);
        // The volume is removed along with the figure, so the line due at 4 s has to outlive it.
        _test.StepUntil(() => scare.voiceSonOf.isPlaying);
        Assert.InRange(World.Clock.Time - entered, BlackMan.VoiceSeconds - 0.02, BlackMan.VoiceSeconds + 0.02);
    }

    [Fact]
    public void The_bats_come_with_any_body_and_go_with_the_curse_after_1_6_s()
    {
        var bats = Volume("BatsVolume").AddComponent<BatsAktive>();
        bats.Bats = Hidden("Bats");
        bats.BatsSound = Hidden("BatsSound");
        bats.voiceDamn = Sound("voiceDamn");
        _test.FirstFrame();
        Walker("Untagged", new Vector3(0, 0, 3));
        _test.Step(3);

        Assert.True(bats.Bats.activeSelf && bats.BatsSound.activeSelf);
        Assert.Equal(1, World.Device.VibrationCount);
        _test.StepUntil(() => !bats.Bats.IsAlive());
        // The clock is read from the start of the world, not from the entry, so the extra 0.1 s
        // covers the first frame and the few steps before the body is noticed.
        Assert.InRange(World.Clock.Time, 1.6, 1.7);
        Assert.True(bats.voiceDamn.isPlaying);
        Assert.False(bats.IsAlive());
    }

    [Fact]
    public void The_boxes_fall_once_for_the_first_body()
    {
        var boxes = Volume("CratesVolume").AddComponent<KutuAktive>();
        boxes.Kutular = Hidden("Kutular");
        _test.FirstFrame();
        var first = Walker("Untagged", new Vector3(0, 0, 3));
        _test.Step(3);
        Assert.True(boxes.Kutular.activeSelf);
        Assert.False(boxes.gameObject.IsAlive());

        // The volume ends at z = 4, so this takes the first body right out. The walker made next
        // is then a fresh entry, and a count still at 1 shows that the volume is spent.
        first.transform.position = new Vector3(0, 0, 9);
        _test.Step(3);
        Walker("Untagged", new Vector3(0, 0, 3));
        _test.Step(3);
        Assert.Equal(1, World.Device.VibrationCount);
    }

    [Fact]
    public void The_switch_glows_closed_from_the_first_frame_open_while_a_body_is_in_and_closed_when_one_leaves()
    {
        var knob = Volume("GlowSwitch");
        knob.AddComponent<MeshRenderer>();
        var glow = knob.AddComponent<Switch>();
        glow.Open_color = new Color32(0, 255, 0, 255);
        // 51 / 255 = 0.2, hence the 0.2f expected as the blue of the emission.
        glow.Close_color = new Color32(255, 0, 51, 255);
        _test.FirstFrame();
        var renderer = knob.GetComponent<MeshRenderer>()!;
        Assert.Equal(new Color(1, 0, 0.2f, 1), renderer.emission);

        var one = Walker("Untagged", new Vector3(0, 0, 3));
        var two = Walker("Untagged", new Vector3(0.3f, 0, 3));
        _test.Step(3);
        Assert.Equal(new Color(0, 1, 0, 1), renderer.emission);
        one.transform.position = new Vector3(0, 0, 9);
        _test.Step(3);
        // One exit closes the switch while the second body still stands in the volume; it does not
        // wait for the volume to empty.
        Assert.False(glow.Open);
        Assert.Equal(new Color(1, 0, 0.2f, 1), renderer.emission);
        Assert.True(two.IsAlive());
    }

    [Fact]
    public void A_subtitle_shows_the_line_in_the_players_language_while_the_voice_plays_and_blanks_after()
    {
        var label = World.CreateObject("Subtitle").AddComponent<Text>();
        var voice = Voice(label, "voiceWhatThis", string.Empty);
        // The order is Turkish, English, Spanish, Russian. "es" picks the third, and "de", which
        // has no line here, falls back to the English second. The language is changed below
        // without replaying the voice, so the preference has to be read again as it plays.
        voice.GetComponent<Subtitle>()!.lines = ["Bu da ne?", "What is this?", "¿Qué es esto?", "Что это такое?"];
        World.Preferences.SetString(PreferenceKeys.Dil, "es");
        _test.FirstFrame();
        Assert.Equal(string.Empty, label.text);

        voice.Play();
        _test.Step();
        Assert.Equal("¿Qué es esto?", label.text);
        World.Preferences.SetString(PreferenceKeys.Dil, "de");
        _test.Step();
        Assert.Equal("What is this?", label.text);

        _test.StepUntil(() => !voice.isPlaying);
        // One more step lets the subtitle notice that the sound has ended.
        _test.Step();
        Assert.Equal(string.Empty, label.text);
    }

    [Fact]
    public void A_subtitle_that_ends_leaves_the_label_to_a_line_still_playing()
    {
        var label = World.CreateObject("Subtitle").AddComponent<Text>();
        var first = Voice(label, "voiceWhatThis", "first");
        var second = Voice(label, "voiceSonOf", "second");
        // Both voices are made from the same words, so half speed and a later start keep the
        // second sounding after the first has ended.
        second.pitch = 0.5f;
        _test.FirstFrame();
        first.Play();
        _test.Step();
        second.Play();
        _test.StepUntil(() => !first.isPlaying);
        _test.Step();

        Assert.True(second.isPlaying);
        Assert.Equal("second", label.text);
    }

    /// <summary>The dark figure with its BlackMan volume in the middle of a room, 3 m along z.</summary>
    private BlackMan BlackManRoom()
    {
        var (figure, _) = DarkFigure.Create(World, "BlackMann", new Vector3(0, 0, 6), 180);
        var scare = Volume("ShadowVolume").AddComponent<BlackMan>();
        scare.BlackMann = figure;
        // The volume names itself as the object to remove, so the test that watches
        // TriggerBlackMan is watching this volume.
        scare.TriggerBlackMan = scare.gameObject;
        scare.Blackmansound = Hidden("Blackmansound");
        scare.voiceSonOf = Sound("voiceSonOf");
        return scare;
    }

    /// <summary>
    /// The same line fills all four languages, so the label's text tells which voice wrote it
    /// whatever the language preference is.
    /// </summary>
    private AudioSource Voice(Text label, string name, string line)
    {
        var voice = SoundLibrary.VoiceSource(World, name, Speaker.Verara, "What is this?");
        Subtitle.Attach(voice, label, string.Empty, [line, line, line, line]);
        return voice;
    }

    /// <summary>
    /// A trigger cube from -1 to 1 in x, 0 to 2 in y and 2 to 4 in z. A walker at z = 3 stands
    /// inside it and one at z = 9 is clear of it.
    /// </summary>
    private GameObject Volume(string name)
    {
        var volume = World.CreateObject(name);
        volume.transform.position = new Vector3(0, 1, 3);
        var box = volume.AddComponent<BoxCollider>();
        box.isTrigger = true;
        box.size = new Vector3(2, 2, 2);
        return volume;
    }

    /// <summary>A kinematic body with the tag, standing at the place.</summary>
    private GameObject Walker(string tag, Vector3 feet)
    {
        var walker = World.CreateObject("Walker");
        walker.tag = tag;
        walker.transform.position = feet;
        // The room has no floor, so a body under gravity would fall out of the volume; a kinematic
        // one stays where its position is set.
        walker.AddComponent<Rigidbody>().isKinematic = true;
        var body = walker.AddComponent<CapsuleCollider>();
        body.radius = 0.3f;
        body.height = 1.8f;
        // 0.9 - 1.8 / 2 = 0, so the capsule's lower end rests at the given feet.
        body.center = new Vector3(0, 0.9f, 0);
        return walker;
    }

    /// <summary>
    /// It starts inactive, so an activeSelf that turns true shows that the piece under test
    /// switched it on.
    /// </summary>
    private GameObject Hidden(string name)
    {
        var hidden = World.CreateObject(name);
        hidden.SetActive(false);
        return hidden;
    }

    private AudioSource Sound(string name) => SoundLibrary.VoiceSource(World, name, Speaker.Verara, "Damn it!");

}
