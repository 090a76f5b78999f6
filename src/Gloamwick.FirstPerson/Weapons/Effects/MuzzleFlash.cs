// The flash at the muzzle: at each shot the self-lit star shows, turned to a new angle about the bore
// so no two flashes look alike, and its lamp lights the room round the gun, dimming as it goes; both
// are gone after the flash's game seconds and at least its few frames of a running clock (so a slow
// machine still shows it more than once), held by a paused clock like everything else.
using System.Numerics;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Rendering;
using Gloamwick.Engine.Time;

namespace Gloamwick.FirstPerson.Weapons.Effects;

public sealed class MuzzleFlash : ShotFollower
{
    /// <summary>The star of flame, switched off between shots.</summary>
    public GameObject? flash;

    public Light? flashLight;

    /// <summary>Game seconds the flash shows.</summary>
    public float duration = 0.05f;

    /// <summary>Frames of a running clock the flash shows at least, the shot's own included.</summary>
    public int frames = 3;

    /// <summary>The lamp's intensity at the shot.</summary>
    public float brightness = 3f;

    public bool isLit { get; private set; }

    private bool _warming;
    private int _framesLit;
    private GameRandom _random = null!;

    protected override void Start()
    {
        base.Start();
        _random = World.Shared<GameRandom>();
        Show(false);
        // The lamp glows unseen in the first frame, so the renderer makes its programs for one lamp
        // more while the level opens, rather than stalling the frame of the first shot.
        if (flashLight is not null)
        {
            (flashLight.enabled, flashLight.intensity, _warming) = (true, 1e-4f, true);
        }
    }

    protected override void Shot()
    {
        if (flash is not null)
        {
            flash.transform.localEulerAngles = new Vector3(0, 0, _random.Range(0, 360));
        }

        _framesLit = 0;
        Show(true);
    }

    protected override void Follow(double since)
    {
        if (_warming)
        {
            _warming = false;
            Show(isLit);
        }

        if (!isLit)
        {
            return;
        }

        if (since + Clock.Epsilon >= duration && _framesLit >= frames)
        {
            Show(false);
            return;
        }

        if (since == 0 || World.Clock.DeltaTime > 0)
        {
            _framesLit++;
        }

        if (flashLight is not null)
        {
            flashLight.intensity = brightness * MathF.Max(0.25f, 1f - (float)(since / duration));
        }
    }

    protected override void OnDisable()
    {
        _warming = false;
        Show(false);
    }

    private void Show(bool lit)
    {
        isLit = lit;
        flash?.SetActive(lit);
        if (flashLight is not null)
        {
            flashLight.enabled = lit;
            flashLight.intensity = brightness;
        }
    }
}
