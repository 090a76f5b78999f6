/*
 * Loads the playground scene from the game's catalogue into a test world and steps it, to check
 * that physics, the patrol and weapon pickup work together in a built scene. Each test loads the
 * scene, runs the first frame, and only then looks objects up by name, tag or type.
 */
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.Physics;
using Gloamwick.FirstPerson;
using Gloamwick.Game.Scenes;

namespace Gloamwick.Game.Tests.Scenes;

public sealed class PlaygroundSceneTests : IDisposable
{
    private readonly TestWorld _test = new(GameScenes.Catalogue());

    private World World => _test.World;

    public void Dispose() => _test.Dispose();

    [Fact]
    public void Crates_fall_to_rest_the_patroller_walks_and_the_player_stands_on_the_floor()
    {
        World.Scenes.LoadImmediately(PlaygroundScene.Name);
        _test.FirstFrame();
        var patroller = World.Find("Patroller")!;
        var start = patroller.transform.position;

        // Four seconds at 60 steps each, long enough for the crates to land and the patroller to
        // get more than 2 away from its start.
        _test.Step(60 * 4);

        var crates = new List<Rigidbody>();
        World.FindObjectsOfType(crates);
        Assert.Equal(3, crates.Count);
        Assert.All(crates, crate => Assert.InRange(crate.transform.position.Y, 0.3f, 1.8f));
        Assert.True(Vector3.Distance(start, patroller.transform.position) > 2, "the patroller walks its round");
        var player = World.FindWithTag("Player")!;
        Assert.True(player.GetComponent<CharacterController>()!.isGrounded);
        Assert.InRange(player.transform.position.Y, -0.01f, 0.1f);
        Assert.Empty(_test.LogLines("error"));
    }

    [Fact]
    public void Walking_up_to_the_shotgun_on_its_crate_brings_it_into_the_hands_in_place_of_the_pistol()
    {
        World.Scenes.LoadImmediately(PlaygroundScene.Name);
        _test.FirstFrame();
        var player = World.FindWithTag("Player")!;
        var pistol = player.GetComponentInChildren<Pistol>()!;
        // The shotgun is carried switched off from the start, so a search without includeInactive
        // would not find it.
        var shotgun = player.GetComponentInChildren<Shotgun>(includeInactive: true)!;
        _test.Step(30);
        Assert.Equal((true, false), (pistol.gameObject.activeSelf, shotgun.gameObject.activeSelf));

        var crate = World.Find("GunCrate")!.transform.position;
        // The player is put beside the crate, 0.9 from its centre, because the pickup has to work
        // on nearness alone, with no key pressed.
        player.transform.position = new Vector3(crate.X - 0.9f, 0.05f, crate.Z);
        _test.Step(10);

        Assert.Equal((false, true), (pistol.gameObject.activeSelf, shotgun.gameObject.activeSelf));
        Assert.Null(World.Find("ShotgunPickup"));
    }
}
