// The shotgun put into the player's hands, when the weapon station switches this object on: the
// object parks itself out of the way at (0, 100, 0) and a copy of the scene's shotgun (the object
// tagged "ShotGun", left where it is) is made at the player's position and facing, where the player's
// body takes it at once. Without a shotgun in the scene, or a player, it writes a line and does nothing.
using System.Numerics;
using Gloamwick.Engine.Core;

namespace Gloamwick.Game.Campaign.Town;

public sealed class ShotGunAktif : Behaviour
{
    public const string ShotGunTag = "ShotGun";
    public const string PlayerTag = "Player";
    public static readonly Vector3 Parked = new(0, 100, 0);

    public GameObject ShotGunAktifOBjesi = null!;

    public GameObject? Pilayer;

    protected override void Start()
    {
        ShotGunAktifOBjesi.transform.position = Parked;
        Pilayer ??= World.FindWithTag(PlayerTag);
        var template = World.FindWithTag(ShotGunTag);
        if (Pilayer is null || template is null)
        {
            World.Log.Warning($"ShotGunAktif on '{name}': no object tagged \"{(Pilayer is null ? PlayerTag : ShotGunTag)}\"; the shotgun is not handed over.");
            return;
        }

        var copy = World.Instantiate(template);
        copy.transform.position = Pilayer.transform.position;
        copy.transform.rotation = Pilayer.transform.rotation;
    }
}
