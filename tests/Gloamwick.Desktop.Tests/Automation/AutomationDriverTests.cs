/*
 * Plays short automation scripts against small worlds built on the spot and checks the exit code,
 * the printed lines and the state the world is left in. A test hands ScriptRun a callback that
 * fills the world with objects, calls Play with the script's lines, and only then reads Output,
 * Errors or World. The tests share no state, only helpers that lay elements out at known points of
 * a canvas and two small behaviours that make a click or a key press visible. The scene is Stage
 * until a script loads another.
 */
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Input;
using Gloamwick.Engine.UI;

namespace Gloamwick.Desktop.Tests.Automation;

/// <summary>
/// Messages are mostly compared word for word, so a change to the driver's wording has to be made
/// here too.
/// </summary>
public sealed class AutomationDriverTests
{
    [Fact]
    public void Steps_are_printed_as_they_start_and_a_passing_script_exits_0()
    {
        using var run = new ScriptRun(_ => { });

        // The screenshot step prints two lines, one as it starts and one saying it was skipped,
        // yet it still counts among the 3 passed steps.
        Assert.Equal(0, run.Play("expect scene Stage", "wait 0.5", "screenshot shot.png"));
        Assert.Equal(
            ["line 1: expect scene Stage", "line 2: wait 0.5", "line 3: screenshot shot.png", "line 3: screenshot shot.png: skipped, running headless", "all 3 steps passed"],
            Lines(run.Output));
        Assert.Empty(run.Errors);
    }

    [Fact]
    public void The_first_unmet_expectation_ends_the_script_with_its_line_and_what_was_found()
    {
        using var run = new ScriptRun(_ => { });

        Assert.Equal(1, run.Play("wait 0.1", "expect scene Menu", "expect scene Stage"));
        Assert.Equal(["line 2: expect scene Menu: the scene is Stage"], Lines(run.Errors));
        Assert.DoesNotContain("line 3", run.Output, StringComparison.Ordinal);
    }

    [Fact]
    public void Wait_counts_game_time_and_gives_up_when_the_clock_stands_still()
    {
        // At half speed one game second takes two real ones, which tells a wait on game time from
        // a wait on real time. Game time is compared to 6 decimals, real time to 1.
        using var slow = new ScriptRun(world => world.Clock.TimeScale = 0.5);
        Assert.Equal(0, slow.Play("wait 1"));
        Assert.Equal(1, slow.World.Clock.Time, 6);
        Assert.Equal(2, slow.World.Clock.RealtimeSinceStartup, 1);

        // At scale 0 the game clock can't reach 1 s, so the step has to give up by itself or Play
        // would not return.
        using var stopped = new ScriptRun(world => world.Clock.TimeScale = 0);
        Assert.Equal(1, stopped.Play("wait 1"));
        Assert.Contains("line 1: wait 1: game time moved 0 s", stopped.Errors, StringComparison.Ordinal);
    }

    [Fact]
    public void Click_presses_and_releases_over_the_button_over_two_frames()
    {
        var clicks = new List<int>();
        using var run = new ScriptRun(world =>
        {
            var button = Button(Canvas(world), "Play", new Vector2(300, 200));
            // Recording the frame number lets the single entry 3 prove both when the click fired
            // and that it fired once.
            button.onClick.AddListener(() => clicks.Add(world.Clock.FrameCount));
            button.onClick.AddPersistentListener(world.CreateObject("Loader").AddComponent<Loader>(), nameof(Loader.LoadNext));
        });

        Assert.Equal(0, run.Play("click Play", "expect scene Next"));
        Assert.Equal([3], clicks);
        // The corner (300, 200) plus half of 200 x 100 gives the centre (400, 250). The pointer's
        // y is 1080 - 250 = 830, since it is counted down from the top while the canvas counts up
        // from the bottom.
        Assert.Equal(new Vector2(400, 830), run.World.Input.mousePosition);
    }

    [Theory]
    [InlineData("Missing", "no object named Missing")]
    [InlineData("Hidden", "Hidden is switched off")]
    [InlineData("Caption", "Caption has no Button")]
    [InlineData("Locked", "Locked is not interactable")]
    [InlineData("Covered", "Covered is covered by Cover")]
    [InlineData("Shaded", "Shaded is covered at its centre")]
    [InlineData("OffCanvas", "OffCanvas is not on a shown canvas")]
    public void Click_says_why_a_button_cannot_be_clicked(string name, string found)
    {
        // One world holds all the cases, placed far enough apart that no 200 x 100 element
        // overlaps another case's.
        using var run = new ScriptRun(world =>
        {
            var canvas = Canvas(world);
            Button(canvas, "Hidden", new Vector2(0, 0)).gameObject.SetActive(false);
            world.CreateObject("Caption").AddComponent<Text>();
            Button(canvas, "Locked", new Vector2(0, 300)).interactable = false;
            Button(canvas, "Covered", new Vector2(600, 0));
            // Added after Covered at the same corner, so it lies on top. Cover is a button and the
            // message names it; Shade has only an Image and gets the wording without a name.
            Button(canvas, "Cover", new Vector2(600, 0));
            Button(canvas, "Shaded", new Vector2(1200, 0));
            Place(canvas, "Shade", new Vector2(1200, 0)).AddComponent<Image>();
            world.CreateObject("OffCanvas").AddComponent<Button>();
        });

        Assert.Equal(1, run.Play($"click {name}"));
        Assert.Equal([$"line 1: click {name}: {found}"], Lines(run.Errors));
    }

    [Fact]
    public void Key_presses_a_key_for_a_frame_and_releases_it_in_the_next()
    {
        var seen = new List<(bool Down, bool Held, bool Up)>();
        using var run = new ScriptRun(world => world.CreateObject("Watcher").AddComponent<KeyWatcher>().Seen = seen);

        Assert.Equal(0, run.Play("key E", "wait 0.05"));
        // The first recorded frame is passed over. The next three must show the press, the release
        // and then nothing, so the key is held for exactly one frame.
        Assert.Equal([(true, true, false), (false, false, true), (false, false, false)], seen.Skip(1).Take(3));
    }

    [Fact]
    public void Key_clicks_a_shown_button_bound_to_it()
    {
        using var run = new ScriptRun(world =>
        {
            var back = Button(Canvas(world), "Back", Vector2.Zero);
            back.key = KeyCode.Escape;
            // The button switches itself off when clicked, which gives the script's last step
            // something to see.
            back.onClick.AddSetActive(back.gameObject, false);
        });

        Assert.Equal(0, run.Play("expect active Back", "key Esc", "expect inactive Back"));
    }

    /// <summary>
    /// A path may match the tail of an object's ancestry, so Lamp/Sign finds Room/Lamp/Sign, but a
    /// leading slash ties it to a root and /Lamp/Sign finds nothing. A missing object fails
    /// "inactive" as well as "active". Texts are compared with their markup.
    /// </summary>
    [Theory]
    [InlineData("expect active Lamp", 0, "")]
    [InlineData("expect active Bulb", 1, "Bulb is switched off")]
    [InlineData("expect active Ghost", 1, "no object named Ghost")]
    [InlineData("expect inactive Bulb", 0, "")]
    [InlineData("expect inactive Filament", 0, "")]
    [InlineData("expect inactive Lamp", 1, "Lamp is active")]
    [InlineData("expect inactive Ghost", 1, "no object named Ghost")]
    [InlineData("expect active Room/Lamp", 0, "")]
    [InlineData("expect inactive Room/Bulb/Filament", 0, "")]
    [InlineData("expect active Cellar/Lamp", 1, "no object named Cellar/Lamp")]
    [InlineData("expect active Lamp/Sign", 0, "")]
    [InlineData("expect active /Room/Lamp/Sign", 0, "")]
    [InlineData("expect active /Lamp/Sign", 1, "no object named /Lamp/Sign")]
    [InlineData("expect inactive Bulb/Filament", 0, "")]
    [InlineData("expect text Room/Lamp/Sign \"<b>Açık</b>\"", 0, "")]
    [InlineData("expect text Sign \"Open\"", 1, "the text is \"<b>Açık</b>\"")]
    [InlineData("expect text Room \"x\"", 1, "Room has no Text")]
    public void Expectations_look_for_active_and_switched_off_objects_and_texts(string line, int exitCode, string found)
    {
        using var run = new ScriptRun(world =>
        {
            var room = world.CreateObject("Room");
            var lamp = world.CreateObject("Lamp");
            lamp.transform.SetParent(room.transform, false);
            var sign = world.CreateObject("Sign");
            sign.transform.SetParent(lamp.transform, false);
            sign.AddComponent<Text>().text = "<b>Açık</b>";
            var bulb = world.CreateObject("Bulb");
            bulb.transform.SetParent(room.transform, false);
            var filament = world.CreateObject("Filament");
            filament.transform.SetParent(bulb.transform, false);
            // Only Bulb is switched off. Filament's own switch is untouched, and it counts as
            // inactive through its parent.
            bulb.SetActive(false);
        });

        Assert.Equal(exitCode, run.Play(line));
        Assert.Equal(exitCode == 0 ? [] : [$"line 1: {line}: {found}"], Lines(run.Errors));
    }

    /// <summary>
    /// The stored kind decides the comparison: 2.0 does not match the whole number 2, while 0.35
    /// matches a stored float. Keys and texts are case-sensitive, so dil is not Dil and TR is not
    /// tr.
    /// </summary>
    [Theory]
    [InlineData("expect pref Quality 2", 0, "")]
    [InlineData("expect pref Quality 3", 1, "Quality holds the whole number 2")]
    [InlineData("expect pref Quality 2.0", 1, "Quality holds the whole number 2")]
    [InlineData("expect pref Sensitivity 0.35", 0, "")]
    [InlineData("expect pref Sensitivity 0.3", 1, "Sensitivity holds the decimal number 0.35")]
    [InlineData("expect pref Dil tr", 0, "")]
    [InlineData("expect pref Dil \"tr\"", 0, "")]
    [InlineData("expect pref Dil TR", 1, "Dil holds the text \"tr\"")]
    [InlineData("expect pref kaldigiLevel \"\"", 0, "")]
    [InlineData("expect pref dil tr", 1, "dil is not set")]
    public void Pref_compares_with_the_kind_the_key_holds(string line, int exitCode, string found)
    {
        using var run = new ScriptRun(world =>
        {
            world.Preferences.SetInt("Quality", 2);
            world.Preferences.SetFloat("Sensitivity", 0.35f);
            world.Preferences.SetString("Dil", "tr");
            world.Preferences.SetString("kaldigiLevel", "");
        });

        Assert.Equal(exitCode, run.Play(line));
        // A passing row expects no error lines at all, so its found column is not looked at.
        Assert.Equal(exitCode == 0 ? [] : [$"line 1: {line}: {found}"], Lines(run.Errors));
    }

    [Theory]
    [InlineData("walk-to Door")]
    [InlineData("look-at Door")]
    public void Walking_and_looking_need_an_object_tagged_player(string line)
    {
        // The door exists, so the missing player is the only thing either step can complain about.
        using var run = new ScriptRun(world => world.CreateObject("Door"));

        Assert.Equal(1, run.Play(line));
        Assert.Equal([$"line 1: {line}: no object tagged Player"], Lines(run.Errors));
    }

    // A slow window's frames (the clock's longest, 1/3 s) make strides of over a metre.
    [Theory]
    [InlineData(1.0 / 60)]
    [InlineData(1.0 / 3)]
    public void Walk_to_stops_at_the_edge_of_its_reach_whatever_the_frames_length(double frameSeconds)
    {
        using var run = new ScriptRun(world =>
        {
            var player = world.CreateObject("Verara");
            player.tag = "Player";
            world.CreateObject("Door").transform.position = new Vector3(0, 0, 10);
        });

        Assert.Equal(0, run.PlayInFramesOf(frameSeconds, "walk-to Door"));

        // The door is at 10 and the reach is 1 m, so the walk ends at 9. At 3.5 m/s a frame of 1/3
        // s covers about 1.17 m: seven strides give 8.17 and an eighth 9.33, past the limit, so
        // the last stride has to be cut short.
        Assert.InRange(run.World.FindWithTag("Player")!.transform.position.Z, 9, 9.05f);
    }

    [Fact]
    public void Walk_to_brings_the_player_within_reach_over_the_ground_and_look_at_turns_it()
    {
        using var run = new ScriptRun(world =>
        {
            var player = world.CreateObject("Verara");
            player.tag = "Player";
            // The player is 1.7 m above the door's height, more than the 1 m reach, so the walk
            // can only end if distance is measured over the ground.
            player.transform.position = new Vector3(0, 1.7f, 0);
            world.CreateObject("Door").transform.position = new Vector3(0, 0, 10);
            world.CreateObject("Window").transform.position = new Vector3(-5, 3, 8);
        });

        Assert.Equal(0, run.Play("walk-to Door", "look-at Window"));

        var player = run.World.FindWithTag("Player")!.transform;
        Assert.InRange(player.position.Z, 9, 9.1f);
        Assert.Equal(1.7f, player.position.Y, 4);
        // Nine metres at 3.5 m/s take about 2.57 s; the extra 0.2 s leaves room for the turn and
        // for whole frames.
        Assert.InRange(run.World.Clock.Time, 9 / 3.5, (9 / 3.5) + 0.2);
        // From the stopping point (0, 9) to the window at (-5, 8), with height left out. A dot
        // product above 0.999 allows about 2.5 degrees of error.
        var facing = Vector3.Normalize(new Vector3(-5, 0, -1));
        Assert.True(Vector3.Dot(player.forward, facing) > 0.999f, $"facing {player.forward}");
    }

    /// <summary>
    /// The same click passes as the last step and fails the script when another step follows, and
    /// the error then carries the following step's line.
    /// </summary>
    [Theory]
    [InlineData(new[] { "click Quit" }, 0, "")]
    [InlineData(new[] { "click Quit", "expect scene Stage" }, 1, "line 2: expect scene Stage: the game has quit")]
    public void A_script_may_end_by_quitting_but_no_step_runs_after_the_game_has_quit(string[] lines, int exitCode, string error)
    {
        using var run = new ScriptRun(world =>
        {
            var quit = Button(Canvas(world), "Quit", Vector2.Zero);
            quit.onClick.AddListener(world.Quit);
        });

        Assert.Equal(exitCode, run.Play(lines));
        Assert.Equal(error, run.Errors.Trim());
    }

    private static GameObject Canvas(World world)
    {
        var canvas = world.CreateObject("Canvas");
        canvas.AddComponent<Canvas>();
        return canvas;
    }

    /// <summary>A 200 x 100 button with its lower left corner at that point of the canvas.</summary>
    private static Button Button(GameObject canvas, string name, Vector2 corner)
    {
        var element = Place(canvas, name, corner);
        // The Image gives the button a surface for the pointer to hit, just as the bare Image of
        // Shade is enough to cover one.
        element.AddComponent<Image>();
        return element.AddComponent<Button>();
    }

    /// <summary>A 200 x 100 element with its lower left corner at that point of the canvas.</summary>
    private static GameObject Place(GameObject canvas, string name, Vector2 corner)
    {
        var element = canvas.World.CreateObject(name);
        element.transform.SetParent(canvas.transform, false);
        var rect = element.AddComponent<RectTransform>();
        // With anchors and pivot all at zero, anchoredPosition is the offset between the two lower
        // left corners, which the centre worked out in the click test relies on.
        rect.anchorMin = rect.anchorMax = rect.pivot = Vector2.Zero;
        rect.anchoredPosition = corner;
        rect.sizeDelta = new Vector2(200, 100);
        return element;
    }

    /// <summary>
    /// Trimming and dropping empty entries keeps line endings and the final newline out of the
    /// comparisons.
    /// </summary>
    private static string[] Lines(string text) => text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    /// <summary>
    /// Gives the persistent listener a method to call by name, with a scene change as its visible
    /// effect.
    /// </summary>
    private sealed class Loader : Behaviour
    {
        public void LoadNext() => World.Scenes.Load("Next");
    }

    private sealed class KeyWatcher : Behaviour
    {
        public List<(bool Down, bool Held, bool Up)> Seen { get; set; } = [];

        /// <summary>
        /// Adds one entry per update, so positions in the list stand for consecutive frames.
        /// </summary>
        protected override void Update() => Seen.Add((World.Input.GetKeyDown(KeyCode.E), World.Input.GetKey(KeyCode.E), World.Input.GetKeyUp(KeyCode.E)));
    }
}
