// What a gun's shots set going after them (its flash, its kick, its shells): each follower notices a
// new shot of its gun after the gun's Update, in the same frame, and is told the game seconds since
// the last one every frame, so a paused clock holds it and slow motion stretches it.
using Gloamwick.Engine.Core;

namespace Gloamwick.FirstPerson.Weapons.Effects;

public abstract class ShotFollower : Behaviour
{
    /// <summary>The gun followed; the one on this object when unset.</summary>
    public Firearm? gun;

    private int _seen;
    private double _shotAt = double.NegativeInfinity;

    /// <summary>Game seconds since the last shot; infinite before the first.</summary>
    public double sinceShot => World.Clock.Time - _shotAt;

    protected override void Start()
    {
        gun ??= GetComponent<Firearm>();
        _seen = gun?.shotsFired ?? 0;
    }

    protected override void LateUpdate()
    {
        if (gun is { } followed && followed.shotsFired != _seen)
        {
            _seen = followed.shotsFired;
            _shotAt = World.Clock.Time;
            Shot();
        }

        Follow(sinceShot);
    }

    /// <summary>A shot left the barrel this frame.</summary>
    protected virtual void Shot()
    {
    }

    /// <summary>Every frame, with the game seconds since the last shot.</summary>
    protected abstract void Follow(double since);
}
