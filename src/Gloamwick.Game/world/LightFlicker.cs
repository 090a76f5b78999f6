// A lamp that flickers: every frame a whole number is drawn from 0 to flickerDelay - 1; a 1 puts the
// light out and dims its glow to offColor, a 2 lights it at lightMaxIntesity with the glow at onColor,
// anything else leaves both as they are. With the default 5 it goes out in one frame of five and on
// in one of five; with 2 it can only go out, with 1 (or less) it never changes. Draws come from the
// world's GameRandom, so a seeded world flickers the same way every run.
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Rendering;
using Gloamwick.FirstPerson;

namespace Gloamwick.Game.WorldInteraction;

public sealed class LightFlicker : Behaviour
{
    public GameObject lightElement = null!;

    public int flickerDelay = 5;

    public float lightMaxIntesity = 5f;

    public int lightRandom;

    public ParticleSystem lightParticle = null!;

    public Color32 onColor = new(255, 255, 128, 255);

    public Color32 offColor = new(23, 20, 10, 255);

    private GameRandom _random = null!;

    protected override void Awake() => _random = World.Shared<GameRandom>();

    protected override void Update()
    {
        // A bound of 1 or less leaves nothing to draw but 0.
        lightRandom = flickerDelay > 1 ? _random.Source.Next(0, flickerDelay) : 0;
        if (lightRandom == 1)
        {
            Switch(0f, offColor);
        }
        else if (lightRandom == 2)
        {
            Switch(lightMaxIntesity, onColor);
        }
    }

    private void Switch(float intensity, Color32 glow)
    {
        lightElement.GetComponent<Light>()!.intensity = intensity;
        lightParticle.startColor = glow;
    }
}
