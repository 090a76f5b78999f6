// "LevelC", the tunnels under the doctor's house, built as the level designer laid them out: down
// the stairs into the brick passage, through the morgue, east along the electric corridor, south down
// the mannequin's passage to the smoke-filled boiler room, north through the dark figure's hall and
// the pipe gallery to Dr. Vince's laboratory and the ladder back up to the town. Lit by little more
// than the flashlight and failing lamps; the level starts with the world's usual gravity, which the
// pipe bends until the player climbs out.
using Gloamwick.Engine;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Rendering;
using Gloamwick.Game.Scenes.Kit;
using Gloamwick.Game.WorldInteraction;

namespace Gloamwick.Game.Scenes.Tunnels;

public static class TunnelsScene
{
    public const string Name = SceneNames.LevelC;

    public static void Build(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        var areas = new TunnelAreas(
            EntrancePassage.Build(world),
            Morgue.Build(world),
            ElectricRoom.Build(world),
            SmokeRoom.Build(world),
            DarkFigureHall.Build(world),
            PipeSection.Build(world),
            DoctorLab.Build(world));

        var kit = LevelKit.Build(world, new LevelKitOptions { PlayerFeet = EntrancePassage.Start, RemoveSpareShells = false });
        Darkness(world, kit);
        var screen = TunnelsInterface.Build(world);
        var voices = TunnelsVoices.Build(world, screen.Subtitle);
        TunnelsWiring.Wire(kit, areas, screen, voices);
    }

    /// <summary>Close black fog, almost no ambient light, dust hanging in it, and the flashlight on (X switches it).</summary>
    private static void Darkness(World world, LevelKitParts kit)
    {
        var camera = kit.player.camera;
        camera.ambientLight = new Color(0.025f, 0.022f, 0.022f);
        var fog = camera.gameObject.GetComponent<FogEffect>()!;
        fog.color = new Color(0.01f, 0.01f, 0.012f);
        fog.start = 2f;
        fog.end = 18f;
        camera.backgroundColor = fog.color;
        ParticleLooks.Dust(world, new Color(0.7f, 0.66f, 0.58f, 0.35f));

        HandFlashlight.Carry(world, kit, on: true, range: 15f, spotAngle: 36f);
    }
}
