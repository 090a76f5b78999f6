// The night over the town: rain, low banks of fog, the ground and its edges (an unseen fence and a ring of dead trees in the
// fog), a cold moon low in the south-west, the thunder the stations call with its lightning, and the
// ambient drone that the departure silences.
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Rendering;
using Gloamwick.Game.Content;
using Gloamwick.Game.Content.Sounds;
using Gloamwick.Game.WorldInteraction;

namespace Gloamwick.Game.Scenes.Town;

internal static class TownSky
{
    public const float HalfWidth = 22f;
    public const float South = -50f;
    public const float North = 84f;

    public static void Build(World world, TownObjects town)
    {
        var length = North - South;
        var middle = (North + South) / 2;
        TownBuild.Solid(world, "Ground", new Vector3(0, -0.25f, middle), new Vector3(HalfWidth * 2 + 20, 0.5f, length + 20), new Color(0.1f, 0.11f, 0.09f));
        TownBuild.Wall(world, "EdgeWest", new Vector3(-HalfWidth, 2, middle), new Vector3(0.5f, 4, length));
        TownBuild.Wall(world, "EdgeEast", new Vector3(HalfWidth, 2, middle), new Vector3(0.5f, 4, length));
        TownBuild.Wall(world, "EdgeSouth", new Vector3(0, 2, South), new Vector3(HalfWidth * 2, 4, 0.5f));
        TownBuild.Wall(world, "EdgeNorth", new Vector3(0, 2, North), new Vector3(HalfWidth * 2, 4, 0.5f));
        for (var z = South; z <= North; z += 12f)
        {
            TownProps.DeadTree(world, new Vector3(-HalfWidth - 1.5f, 0, z), z * 7);
            TownProps.DeadTree(world, new Vector3(HalfWidth + 1.5f, 0, z + 3), z * 11);
        }

        var moon = world.CreateObject("Moonlight");
        moon.transform.eulerAngles = new Vector3(28, 35, 0);
        var light = moon.AddComponent<Light>();
        light.type = LightType.Directional;
        light.color = new Color(0.42f, 0.5f, 0.7f);
        light.intensity = 0.2f;

        ParticleLooks.Rain(world).shelters = [Motel.Inside, ButcherShop.Inside];
        ParticleLooks.FogBanks(world, 0.9f, new Color(0.3f, 0.32f, 0.36f, 0.14f));

        town.YildirimSes = TownBuild.Saved(world.CreateObject("YildirimSes"));
        var thunder = town.YildirimSes.AddComponent<Engine.Audio.AudioSource>();
        thunder.clip = SoundLibrary.Get(world, GameSound.Thunder);
        thunder.playOnAwake = false;
        var flash = town.YildirimSes.AddComponent<Campaign.Town.LightningFlash>();
        flash.thunder = thunder;
        flash.sky = light;
        town.AtmosSound = TownBuild.Sound(world, "AtmosSound", GameSound.MusicDrone, active: true, loop: true, volume: 0.45f);
        town.LockSound = SoundLibrary.Source(world, "LockSound", GameSound.DoorClose);
    }
}
