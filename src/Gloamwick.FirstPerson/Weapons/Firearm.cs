// A gun that hits by ray: the Fire action pulls the trigger (held, for an automatic), Reload refills
// the magazine from the inventory's bank of its ammunition type after the reload time. Each shot
// sends its pellets from the aim (the camera) along the view, spread for a shotgun, and each pellet
// that meets a damage handler within range hurts it by the weapon's damage. The decisions sit in
// WeaponCycle and ShotPattern; the rays go to a ray caster that tests can replace. An empty
// magazine clicks and starts a reload when there are rounds to load. Switching the weapon off
// cancels its reload. The ammunition label is written only when a count changes.
using System.Globalization;
using System.Numerics;
using Gloamwick.Engine.Audio;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Input;
using Gloamwick.Engine.Physics;
using Gloamwick.Engine.UI;

namespace Gloamwick.FirstPerson;

public class Firearm : Behaviour
{
    public UnitType ammoType = UnitTypes.PistolBullet;

    public int magazineSize = 12;

    /// <summary>Rounds in the magazine when the weapon wakes up, at most the magazine's size.</summary>
    public int startLoaded = 12;

    public float reloadTime = 1.4f;

    /// <summary>Shots per second at most.</summary>
    public float fireRate = 4f;

    /// <summary>Health taken by each pellet that hits.</summary>
    public float damage = 25f;

    public float range = 60f;

    public int pellets = 1;

    /// <summary>Largest angle in degrees between a pellet and the aim.</summary>
    public float spreadAngle;

    public bool automatic;

    public bool autoReload = true;

    public int layerMask = LayerMask.DefaultRaycastLayers;

    /// <summary>Where shots start and which way they go; the weapon itself when unset.</summary>
    public Transform? aim;

    public AudioClip? fireSound;

    public AudioClip? reloadSound;

    public AudioClip? emptySound;

    /// <summary>Shows "loaded / reserve"; may be absent.</summary>
    public Text? ammoText;

    /// <summary>The inventory the reserve comes from; the one above the weapon when unset.</summary>
    public Inventory? inventory;

    private WeaponCycle _cycle = new(0);
    private Vector3[] _directions = [];
    private MobileInput? _input;
    private AudioSource? _audio;
    private int _shownLoaded = -1;
    private int _shownReserve = -1;

    /// <summary>What the shots ask for the first thing on their line; the world's physics unless replaced.</summary>
    public IRayCaster? RayCaster { get; set; }

    public int loadedRounds => _cycle.loaded;

    public bool isReloading => _cycle.isReloading;

    /// <summary>Loose rounds of the ammunition type in the inventory.</summary>
    public int reserve => inventory?.CountOf(ammoType) ?? 0;

    /// <summary>Pellets of the last shot that reached a damage handler.</summary>
    public int lastHits { get; private set; }

    /// <summary>Shots fired since the weapon woke; its flash, recoil and shells follow it.</summary>
    public int shotsFired { get; private set; }

    public FireResult Fire()
    {
        var result = _cycle.TryFire(World.Clock.Time, fireRate);
        if (result == FireResult.Fired)
        {
            shotsFired++;
            Shoot();
            Play(fireSound);
        }
        else if (result == FireResult.Empty)
        {
            Play(emptySound);
            if (autoReload)
            {
                Reload();
            }
        }

        return result;
    }

    /// <summary>Starts a reload; false when one runs, the magazine is full or the inventory has none.</summary>
    public bool Reload()
    {
        if (!_cycle.TryBeginReload(World.Clock.Time, magazineSize, reserve, reloadTime))
        {
            return false;
        }

        Play(reloadSound);
        return true;
    }

    protected override void Awake()
    {
        _cycle = new WeaponCycle(Math.Min(startLoaded, magazineSize));
        RayCaster ??= new PhysicsRayCaster(World);
        _audio = GetComponent<AudioSource>();
    }

    protected override void Start()
    {
        inventory ??= Hierarchy.InParents<Inventory>(transform);
        _input = Hierarchy.InParents<MobileInput>(transform);
    }

    protected override void Update()
    {
        if (_cycle.ReloadDue(World.Clock.Time))
        {
            var wanted = _cycle.RoundsWanted(magazineSize);
            _cycle.CompleteReload(inventory?.Take(ammoType, wanted) ?? 0);
        }

        if (_input is { } input)
        {
            if (automatic ? input.GetButton(InputActions.Fire) : input.GetButtonDown(InputActions.Fire))
            {
                Fire();
            }

            if (input.GetButtonDown(InputActions.Reload))
            {
                Reload();
            }
        }

        ShowAmmo();
    }

    // Another gun may have written the shared label meanwhile.
    protected override void OnEnable() => _shownLoaded = -1;

    protected override void OnDisable() => _cycle.CancelReload();

    private void Shoot()
    {
        lastHits = 0;
        if (RayCaster is not { } rays)
        {
            return;
        }

        var from = aim ?? transform;
        var count = Math.Max(1, pellets);
        if (_directions.Length != count)
        {
            _directions = new Vector3[count];
        }

        ShotPattern.Fill(from.forward, from.up, spreadAngle, World.Shared<GameRandom>(), _directions);
        var shooter = transform.root.gameObject;
        foreach (var direction in _directions)
        {
            if (SolidRay.Cast(rays, from.position, direction, range, layerMask, out var hit) &&
                DamageDelivery.Deliver(hit, damage, shooter, direction) is not null)
            {
                lastHits++;
            }
        }
    }

    private void Play(AudioClip? clip)
    {
        if (clip is not null && _audio is { } source)
        {
            source.PlayOneShot(clip);
        }
    }

    private void ShowAmmo()
    {
        var spare = reserve;
        if (ammoText is null || (_shownLoaded == _cycle.loaded && _shownReserve == spare))
        {
            return;
        }

        _shownLoaded = _cycle.loaded;
        _shownReserve = spare;
        ammoText.text = string.Create(CultureInfo.InvariantCulture, $"{_shownLoaded} / {_shownReserve}");
    }
}
