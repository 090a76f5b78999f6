// One station's steps, in the order the level designer wrote them: show, hide, destroy, play, save,
// wait, vibrate, mark the interstitial moment. The steps read the designer's fields through lambdas
// when they run, so a script declares its table before the scene builder has set its fields. A step
// whose reference is empty logs one line and the reaction goes on; a step on an object already
// destroyed does nothing (its station may have fired its sibling first).
using System.Collections;
using Gloamwick.Engine.Animation;
using Gloamwick.Engine.Audio;
using Gloamwick.Engine.Coroutines;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Physics;
using Gloamwick.Game.Frame;

namespace Gloamwick.Game.Campaign.Events;

public sealed class Reaction
{
    private readonly string _tag;
    private readonly List<Action<Behaviour>> _steps = [];

    public Reaction(string tag) => _tag = tag;

    public Reaction Show(Func<GameObject?> target) => OnObject(target, "show", static o => o.SetActive(true));

    public Reaction Hide(Func<GameObject?> target) => OnObject(target, "hide", static o => o.SetActive(false));

    public Reaction Destroy(Func<GameObject?> target) => OnObject(target, "destroy", static o => o.World.Destroy(o));

    /// <summary>Enables a behaviour (an image effect, a sound source) or a collider.</summary>
    public Reaction Enable(Func<Component?> target) => Add(host =>
    {
        switch (target())
        {
            case null:
                Missing(host, "enable");
                break;
            case Behaviour behaviour when behaviour.IsAlive():
                behaviour.enabled = true;
                break;
            case Collider collider when collider.IsAlive():
                collider.enabled = true;
                break;
        }
    });

    public Reaction Play(Func<AudioSource?> source) => Add(host =>
    {
        var audio = source();
        if (audio is null)
        {
            Missing(host, "play");
        }
        else if (audio.IsAlive())
        {
            audio.Play();
        }
    });

    public Reaction Trigger(Func<Animator?> animator, string trigger) => Add(host =>
    {
        var target = animator();
        if (target is null)
        {
            Missing(host, "trigger " + trigger);
        }
        else if (target.IsAlive())
        {
            target.SetTrigger(trigger);
        }
    });

    public Reaction Save(Func<int> slot) => Add(host => host.World.Saves.Save(slot()));

    public Reaction TimeScale(float scale) => Add(host => host.World.Clock.TimeScale = scale);

    public Reaction Vibrate() => Add(static host => host.World.Device.Vibrate());

    /// <summary>Marks the interstitial moment.</summary>
    public Reaction Hook() => Add(static _ => AdManager.ShowAd());

    public Reaction Log(string line) => Add(host => host.World.Log.Info(line));

    /// <summary>Starts one of the host's own delayed actions under its name, so it can be stopped by name.</summary>
    public Reaction Start(string name, Func<IEnumerator> routine) => Add(host => host.StartCoroutine(routine(), name));

    /// <summary>A delayed action of the host on game time: a frozen clock holds it, and it ends with the host's object.</summary>
    public Reaction After(double seconds, Action<Reaction> steps)
    {
        var later = Nested(steps);
        return Add(host => host.StartCoroutine(Delayed(host, seconds, later)));
    }

    /// <summary>A timed callback, which outlives the host's object but not its scene.</summary>
    public Reaction Timed(double seconds, Action<Reaction> steps)
    {
        var later = Nested(steps);
        return Add(host => SimpleTimer.Create(seconds, () => later.Run(host)));
    }

    /// <summary>Switches the object off now and on again by a timed callback (the app-open hook around an interstitial moment).</summary>
    public Reaction HideFor(Func<GameObject?> target, double seconds) => Hide(target).Timed(seconds, r => r.Show(target));

    public Reaction Do(Action<Behaviour> step) => Add(step);

    /// <summary>Runs every step in order on behalf of the script that owns the table.</summary>
    public void Run(Behaviour host)
    {
        foreach (var step in _steps)
        {
            step(host);
        }
    }

    private Reaction Nested(Action<Reaction> steps)
    {
        var later = new Reaction(_tag);
        steps(later);
        return later;
    }

    private Reaction OnObject(Func<GameObject?> target, string verb, Action<GameObject> act) => Add(host =>
    {
        var gameObject = target();
        if (gameObject is null)
        {
            Missing(host, verb);
        }
        else if (gameObject.IsAlive())
        {
            act(gameObject);
        }
    });

    private Reaction Add(Action<Behaviour> step)
    {
        _steps.Add(step);
        return this;
    }

    private void Missing(Behaviour host, string verb) =>
        host.World.Log.Warning($"{host.GetType().Name} on '{host.name}': \"{_tag}\" could not {verb}: the object is not set.");

    private static IEnumerator Delayed(Behaviour host, double seconds, Reaction later)
    {
        yield return Wait.Seconds(seconds);
        later.Run(host);
    }
}
