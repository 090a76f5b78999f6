// The gun's kick in the hands: after each shot the kick node (where the hand holds it) jumps back and
// tips up along the recoil curve and settles, and a pump gun's fore-end racks back and home.
using System.Numerics;
using Gloamwick.Engine.Core;
using Gloamwick.FirstPerson.Models;

namespace Gloamwick.FirstPerson.Weapons.Effects;

public sealed class GunKick : ShotFollower
{
    public Transform? kick;

    public RecoilCurve recoil = new(0.03f, 0.2f);

    /// <summary>Metres the gun jumps back at the top of the kick.</summary>
    public float kickBack = 0.03f;

    /// <summary>Degrees the muzzle tips up at the top of the kick.</summary>
    public float kickUp = 8f;

    /// <summary>The fore-end that racks, for a pump gun.</summary>
    public Transform? pump;

    public PumpStroke stroke = new(0.28f, 0.12f, 0.14f);

    /// <summary>Metres the fore-end racks back.</summary>
    public float pumpTravel = ShotgunModel.PumpTravel;

    private Vector3 _kickRest;
    private Quaternion _kickRestTurn = Quaternion.Identity;
    private Vector3 _pumpRest;

    protected override void Start()
    {
        base.Start();
        if (kick is not null)
        {
            (_kickRest, _kickRestTurn) = (kick.localPosition, kick.localRotation);
        }

        if (pump is not null)
        {
            _pumpRest = pump.localPosition;
        }
    }

    protected override void Follow(double since)
    {
        if (kick is not null)
        {
            var k = recoil.At(since);
            kick.localPosition = _kickRest - new Vector3(0, 0, kickBack * k);
            // A negative pitch lifts the muzzle.
            kick.localRotation = _kickRestTurn * Quaternion.CreateFromAxisAngle(Vector3.UnitX, -kickUp * k * MathF.PI / 180f);
        }

        if (pump is not null)
        {
            pump.localPosition = _pumpRest - new Vector3(0, 0, pumpTravel * stroke.At(since));
        }
    }
}
