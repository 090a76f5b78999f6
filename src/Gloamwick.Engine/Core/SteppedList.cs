// The members a world system steps every frame (animators, agents), joined on OnEnable and left on
// OnDisable. A pass walks the members as they were when it began, so one switched on or off by a
// callback during the pass cannot break it; the snapshot is only re-taken after a change.
namespace Gloamwick.Engine.Core;

/// <summary>A member a world system steps once a frame.</summary>
internal interface IFrameStepped
{
    void Step(double seconds);
}

internal sealed class SteppedList<T> where T : Behaviour, IFrameStepped
{
    private readonly List<T> _members = [];
    private T?[] _pass = [];
    private int _passCount;
    private bool _changed;

    public void Add(T member)
    {
        _members.Add(member);
        _changed = true;
    }

    public void Remove(T member)
    {
        _members.Remove(member);
        _changed = true;
    }

    /// <summary>The members at the start of this pass; a removed one may still be there and must be checked.</summary>
    public ReadOnlySpan<T?> BeginPass()
    {
        if (_changed)
        {
            if (_pass.Length < _members.Count)
            {
                _pass = new T?[Math.Max(_members.Count, _pass.Length * 2)];
            }

            Array.Clear(_pass, 0, _passCount);
            _members.CopyTo(_pass!);
            _passCount = _members.Count;
            _changed = false;
        }

        return _pass.AsSpan(0, _passCount);
    }

    /// <summary>Steps every member that is switched on; one that throws is logged and the others go on.</summary>
    public void StepAll(Lifecycle lifecycle, double seconds, string what)
    {
        foreach (var member in BeginPass())
        {
            if (member is null || !member.isActiveAndEnabled)
            {
                continue;
            }

            try
            {
                member.Step(seconds);
            }
            catch (Exception e)
            {
                lifecycle.Report(member, what, e);
            }
        }
    }
}
