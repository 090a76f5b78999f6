// The hall north from the boiler room: chains on the wall and a smeared trail on the floor where
// Verara asks what this is ("TriggerB", woken by the morgue), then, far ahead under a failing lamp,
// a tall black figure with its back turned, its shadow thrown towards the player. Its volume makes
// it turn to look, with a low moan, and a third of a second later it and its volume are gone.
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.Animation;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Rendering;
using Gloamwick.Game.Content;
using Gloamwick.Game.Content.Characters;
using Gloamwick.Game.Content.Sounds;

namespace Gloamwick.Game.Scenes.Tunnels;

internal sealed record HallParts(GameObject TriggerWhatThis, GameObject BlackMan, Animator BlackManAnimator, GameObject TriggerBlackMan, GameObject Blackmansound);

internal static class DarkFigureHall
{
    public const float X = 18.8f;
    public const float Width = 2.4f;
    public const float NorthZ = 26f;

    public static HallParts Build(World world)
    {
        TunnelBuild.Tunnel(world, "Hall", new Vector2(X, SmokeRoom.MaxZ), new Vector2(X, NorthZ), Width, TunnelBuild.Concrete);

        var whatThis = TunnelBuild.Volume(world, "TriggerWhatThis", "TriggerB", new Vector3(X, 1, 9f), new Vector3(Width, 2, 0.8f), active: false);
        Chains(world);

        var (figure, animator) = DarkFigure.Create(world, "BlackMan", new Vector3(X, 0, 21.5f), 0);
        var volume = TunnelBuild.Volume(world, "TriggerBlackMan", "TriggerBlackman", new Vector3(X, 1, 16.5f), new Vector3(Width, 2, 0.8f));
        var moan = TunnelBuild.HiddenSound(world, "Blackmansound", GameSound.Growl, 0.6f);

        TunnelBuild.Lamp(world, "HallLamp", new Vector3(X, 2.35f, 10.5f), TunnelBuild.LampWarm, 0.6f, 5f);
        ShadowLamp(TunnelBuild.Lamp(world, "FigureLamp", new Vector3(X, 2.35f, 23f), TunnelBuild.LampCold, 1.6f, 7f, flickerDelay: 5));
        TunnelBuild.Marker(world, "WhatThisSpot", new Vector3(X, 0, 9.8f));
        TunnelBuild.Marker(world, "FigureSpot", new Vector3(X, 0, 17.3f));
        TunnelBuild.Marker(world, "HallEndSpot", new Vector3(X, 0, 24.5f));
        return new HallParts(whatThis, figure, animator, volume, moan.gameObject);
    }

    /// <summary>
    /// The failing lamp behind the figure shines down and casts shadows: the figure's, as tall as the
    /// lamp is high, stretches down the hall to the player's feet and shudders with the flicker.
    /// </summary>
    private static void ShadowLamp(GameObject bulb)
    {
        var cage = bulb.transform.GetChild(0);
        bulb.transform.eulerAngles = new Vector3(90, 0, 0);
        cage.rotation = Quaternion.Identity;
        cage.position = bulb.transform.position + new Vector3(0, 0.1f, 0);
        var light = bulb.GetComponent<Light>()!;
        light.type = LightType.Spot;
        light.spotAngle = 150f;
        light.castsShadows = true;
    }

    /// <summary>Shackles hanging on the west wall and a dark trail dragged along the floor.</summary>
    private static void Chains(World world)
    {
        var wallX = X - (Width / 2) + 0.2f;
        for (var i = 0; i < 3; i++)
        {
            var z = 8.2f + (0.7f * i);
            Props.Mesh(world, "Chain", MeshShape.Box, new Vector3(wallX, 1.5f, z), new Vector3(0.04f, 0.8f, 0.04f), TunnelBuild.Steel);
            Props.Mesh(world, "Shackle", MeshShape.Cylinder, new Vector3(wallX, 1.05f, z), new Vector3(0.14f, 0.05f, 0.14f), TunnelBuild.Rust);
        }

        Props.Mesh(world, "Trail", MeshShape.Box, new Vector3(X - 0.3f, 0.005f, 12f), new Vector3(0.35f, 0.01f, 5.5f), new Color(0.2f, 0.03f, 0.02f));
    }
}
