// Trigger enter and exit. Every physics step, after the bodies moved, each body (a rigid body's shape
// or a character controller) is tested against the shapes around it; the pairs touching a trigger
// this step are compared with last step's, and the behaviours of both objects hear OnTriggerExit for
// the pairs gone and OnTriggerEnter for the new ones, each with the other side's collider. A side
// switched off or a body destroyed counts as gone; a trigger destroyed while touched is dropped
// silently. Callbacks go to every awake behaviour of an active object, enabled or not, as in the
// engine the game was designed for; a callback that throws is logged and the rest still run.
// Steady state allocates nothing: the two sets and the lists are reused.
using Gloamwick.Engine.Core;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;

namespace Gloamwick.Engine.Physics;

internal sealed class TriggerContacts
{
    private readonly Lifecycle _lifecycle;
    private readonly List<IDynamicTreeProxy> _candidates = [];
    private readonly List<TriggerPair> _changes = [];
    private readonly List<TriggerPair> _forgotten = [];
    private HashSet<TriggerPair> _previous = [];
    private HashSet<TriggerPair> _current = [];

    public TriggerContacts(Lifecycle lifecycle) => _lifecycle = lifecycle;

    public void Update(JitterScene scene)
    {
        _current.Clear();
        if (scene.Tree is { } tree)
        {
            var colliders = scene.Colliders;
            for (var i = 0; i < colliders.Count; i++)
            {
                var body = colliders[i];
                if (body.Shape is { } shape && body.IsBody)
                {
                    Gather(scene, tree, body, shape);
                }
            }
        }

        foreach (var pair in _previous)
        {
            if (!_current.Contains(pair) && !pair.TriggerGone)
            {
                _changes.Add(pair);
            }
        }

        var exits = _changes.Count;
        foreach (var pair in _current)
        {
            if (!_previous.Contains(pair))
            {
                _changes.Add(pair);
            }
        }

        (_previous, _current) = (_current, _previous);
        for (var i = 0; i < _changes.Count; i++)
        {
            var pair = _changes[i];
            var entered = i >= exits;
            Send(pair.Trigger, pair.Other, entered);
            Send(pair.Other, pair.Trigger, entered);
        }

        _changes.Clear();
    }

    /// <summary>A collider left the world: if it is a trigger, its contacts end without a word.</summary>
    public void Forget(Collider collider)
    {
        if (!collider.isTrigger)
        {
            return;
        }

        foreach (var pair in _previous)
        {
            if (pair.Involves(collider))
            {
                _forgotten.Add(pair);
            }
        }

        for (var i = 0; i < _forgotten.Count; i++)
        {
            _previous.Remove(_forgotten[i]);
        }

        _forgotten.Clear();
    }

    private void Gather(JitterScene scene, DynamicTree tree, Collider body, RigidBodyShape shape)
    {
        _candidates.Clear();
        var box = shape.WorldBoundingBox;
        tree.Query(_candidates, in box);
        var bodyOrientation = shape.RigidBody.Orientation;
        var bodyPosition = shape.RigidBody.Position;
        for (var i = 0; i < _candidates.Count; i++)
        {
            if (_candidates[i] is not RigidBodyShape otherShape || otherShape == shape || scene.OwnerOf(otherShape) is not { } other)
            {
                continue;
            }

            if ((!body.isTrigger && !other.isTrigger) || (other.Host is not null && other.Host == body.Host) || other.gameObject == body.gameObject)
            {
                continue;
            }

            var otherOrientation = otherShape.RigidBody.Orientation;
            var otherPosition = otherShape.RigidBody.Position;
            if (NarrowPhase.Overlap(in shape, in otherShape, in bodyOrientation, in otherOrientation, in bodyPosition, in otherPosition))
            {
                _current.Add(TriggerPair.Of(body, other));
            }
        }

        _candidates.Clear();
    }

    private void Send(Collider to, Collider other, bool entered)
    {
        var gameObject = to.gameObject;
        if (!gameObject.IsAlive() || !gameObject.activeInHierarchy)
        {
            return;
        }

        var components = gameObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not Behaviour { Awoken: true, IsDestroyed: false } behaviour)
            {
                continue;
            }

            try
            {
                if (entered)
                {
                    behaviour.OnTriggerEnter(other);
                }
                else
                {
                    behaviour.OnTriggerExit(other);
                }
            }
            catch (Exception e)
            {
                _lifecycle.Report(behaviour, entered ? nameof(Behaviour.OnTriggerEnter) : nameof(Behaviour.OnTriggerExit), e);
            }
        }
    }
}
