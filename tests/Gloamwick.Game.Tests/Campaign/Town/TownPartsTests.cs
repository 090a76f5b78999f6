/*
 * Checks small parts of the town one at a time: the pushed lever handle, the hatch down to LevelC,
 * voice subtitles, Melisa's saved pose and the lightning flash. Each test builds only the objects
 * its part needs in a TestWorld, runs the first frame, then steps frame by frame and reads the
 * state back. Durations become frame counts at 60 steps a second, often with a few frames to
 * spare. xUnit makes a new instance for each test case, so no world is shared between them.
 */
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.Audio;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Persistence;
using Gloamwick.Engine.Physics;
using Gloamwick.Engine.UI;
using Gloamwick.FirstPerson;
using Gloamwick.Game.Campaign;
using Gloamwick.Game.Campaign.Town;
using Gloamwick.Game.Content.Characters;
using Gloamwick.Game.Content.Sounds;
using Gloamwick.Game.Localisation;
using Gloamwick.Game.Scenes;
using Gloamwick.Game.WorldInteraction;

namespace Gloamwick.Game.Tests.Campaign.Town;

public sealed class TownPartsTests : IDisposable
{
    private readonly TestWorld _test = new(GameScenes.Catalogue());

    private World World => _test.World;

    public void Dispose() => _test.Dispose();

    [Theory]
    [InlineData(-1.5f, 1f, true)]
    [InlineData(1.5f, -1f, false)]
    [InlineData(-1.5f, 0f, false)]
    public void The_lever_handle_moves_along_its_rail_only_when_the_player_walks_into_it_from_behind(float playerX, float walk, bool moves)
    {
        // The player stands 0.4 off the handle's centre line in Z, so a push that followed the
        // contact direction would also drift sideways; the Z check below catches that.
        var player = PlayerRig.Create(World, new Vector3(playerX, 0.05f, 0.4f));
        var handle = World.CreateObject("Handle");
        handle.transform.position = new Vector3(0, 0.4f, 0);
        handle.AddComponent<BoxCollider>().size = new Vector3(0.6f, 0.8f, 0.6f);
        handle.AddComponent<Rigidbody>().useGravity = false;
        var push = handle.AddComponent<PushedByPlayer>();
        push.player = player.body;
        push.reach = 2f;
        push.along = Vector3.UnitX;
        _test.FirstFrame();
        for (var i = 0; i < 30; i++)
        {
            // Two units a second for 30 frames moves the player one unit in all, from -1.5 to -0.5
            // in the first case.
            player.player.transform.position += new Vector3(walk * 2f / 60f, 0, 0);
            _test.Step();
        }

        var moved = handle.transform.position.X;
        Assert.Equal(moves, moved > 0.3f);
        if (moves)
        {
            Assert.Equal(0f, handle.transform.position.Z, 2);
        }
    }

    [Fact]
    public void The_hatch_keeps_the_town_with_the_player_beside_it_and_goes_down_to_LevelC_behind_the_loading_panel()
    {
        World.Scenes.LoadImmediately(SceneNames.LevelB);
        _test.FirstFrame();
        // LevelB is loaded only to be the active scene that the hatch leaves; its own objects are
        // cleared so that just the ones made below take part.
        foreach (var gone in World.Scenes.ActiveScene.GetRootGameObjects())
        {
            World.Destroy(gone);
        }

        _test.Step();
        var player = PlayerRig.Create(World, new Vector3(0, 0.05f, -3));
        player.player.AddComponent<SaveableObject>().saveId = "Player";
        var hatch = World.CreateObject("SceneLevelC");
        var volume = hatch.AddComponent<BoxCollider>();
        volume.isTrigger = true;
        volume.size = new Vector3(1.2f, 2, 1.2f);
        var down = hatch.AddComponent<TunnelHatch>();
        var panel = World.CreateObject("LoadPanel");
        panel.SetActive(false);
        down.LoadPanel = panel;
        var comeUp = World.CreateObject("HatchComeUp");
        comeUp.transform.position = new Vector3(0, 0.05f, -2.2f);
        down.ComeUp = comeUp.transform;
        _test.Step();

        // The volume reaches 0.6 each way from the origin and the player began at Z -3, so this
        // move is a real entry into the trigger.
        player.player.transform.position = new Vector3(0, 0.05f, 0);
        _test.Step(3);
        Assert.True(panel.activeSelf);
        // The panel is already up but nothing is saved yet; the save has to appear during the wait
        // that follows, before LevelC is the active scene.
        Assert.False(World.Saves.HasSave(TunnelsReturn.Slot));
        _test.Step((int)(TunnelHatch.LoadSeconds * 60) + 2);
        Assert.Equal(SceneNames.LevelC, World.Scenes.ActiveScene.name);
        Assert.True(World.Saves.HasSave(TunnelsReturn.Slot));
        Assert.Equal(1f, World.Clock.TimeScale);
    }

    [Fact]
    public void A_voice_line_shows_its_subtitle_in_the_chosen_language_while_it_plays_and_hides_it_after()
    {
        var label = World.CreateObject("Subtitle").AddComponent<Text>();
        label.enabled = false;
        var voice = World.CreateObject("voiceThanks").AddComponent<AudioSource>();
        voice.clip = SoundLibrary.Voice(World, Speaker.Verara, "en line");
        voice.playOnAwake = false;
        // The lines are given in the order Turkish, English, Spanish, Russian, so "ru" must pick
        // the fourth.
        Subtitle.Attach(voice, label, string.Empty, ["tr line", "en line", "es line", "ru line"]);
        LanguageRule.Choose(World, "ru");
        _test.FirstFrame();
        _test.Step();
        Assert.False(label.enabled);

        voice.Play();
        _test.Step();
        Assert.True(label.enabled);
        Assert.Equal("ru line", label.text);
        // The language changes while the line is still playing. The label must follow on the next
        // step, and a code with no line of its own falls back to English.
        LanguageRule.Choose(World, "xx");
        _test.Step();
        Assert.Equal("en line", label.text);

        // The clip's length in seconds is turned into frames, with five more so that the source
        // has surely stopped.
        _test.Step((int)(voice.clip.length * 60) + 5);
        Assert.False(voice.isPlaying);
        Assert.False(label.enabled);
    }

    [Fact]
    public void Melisas_pose_comes_back_with_the_checkpoint()
    {
        var woman = Friend.Create(World, "Woman", Vector3.Zero);
        var pose = woman.friend.AddComponent<WomanPose>();
        _test.FirstFrame();
        woman.animator.SetTrigger(FriendController.SleepTrigger);
        _test.Step(2);
        var saved = new SavedObjectState();
        pose.CaptureState(saved);
        Assert.Equal(FriendController.SleepState, saved.Texts[WomanPose.Key]);

        // She is moved to idle before the restore, so the sleep state at the end can only come
        // from the saved text.
        woman.animator.SetTrigger(FriendController.IdleTrigger);
        _test.Step(2);
        pose.RestoreState(saved);
        _test.Step();
        Assert.True(woman.animator.GetCurrentAnimatorStateInfo(0).IsName(FriendController.SleepState));
    }

    [Fact]
    public void Each_thunder_flares_the_sky_twice_and_leaves_it_as_it_was()
    {
        var sky = World.CreateObject("Moonlight").AddComponent<Engine.Rendering.Light>();
        sky.intensity = 0.3f;
        var thunder = World.CreateObject("YildirimSes").AddComponent<AudioSource>();
        thunder.clip = SoundLibrary.Get(World, GameSound.Thunder);
        thunder.playOnAwake = false;
        var flash = thunder.gameObject.AddComponent<LightningFlash>();
        flash.thunder = thunder;
        flash.sky = sky;
        _test.FirstFrame();
        _test.Step(10);
        Assert.Equal(0.3f, sky.intensity);

        var seen = new List<bool>();
        // The second round shows that the flash works again for a later thunder. Stopping and
        // stepping first gives the script a frame in which the source is silent.
        for (var round = 0; round < 2; round++)
        {
            thunder.Stop();
            _test.Step();
            thunder.Play();
            seen.Clear();
            for (var frame = 0; frame < 40; frame++)
            {
                _test.Step();
                seen.Add(sky.intensity > 1f);
            }

            // Counts the changes from dark to bright between neighbouring frames: dark, bright,
            // bright, dark, bright gives two. A flare already lit in the first frame has no
            // earlier neighbour, so it is added separately.
            var flares = seen.Zip(seen.Skip(1)).Count(pair => pair.Second && !pair.First) + (seen[0] ? 1 : 0);
            Assert.Equal(2, flares);
            // The comparison is exact, so the flash must put back the stored intensity rather than
            // something close to it.
            Assert.Equal(0.3f, sky.intensity);
        }
    }
}
