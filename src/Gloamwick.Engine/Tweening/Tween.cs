// The game's tweening entry: Tween.RotateTo turns an object to Euler angles over a time, as the doors
// and the car boot swing open. A new rotate-to on the same object replaces the one still running.
// Besides the typed call, the designers' argument table ("rotation", "time", "islocal", "easetype")
// is read as the original scripts build it.
using System.Globalization;
using System.Numerics;
using Gloamwick.Engine.Core;

namespace Gloamwick.Engine.Tweening;

public static class Tween
{
    public static RotateTween RotateTo(GameObject target, Vector3 eulerAngles, float time, bool isLocal = false, TweenEase ease = TweenEase.EaseInOut)
    {
        ArgumentNullException.ThrowIfNull(target);
        var tween = target.GetComponent<RotateTween>();
        if (tween is null || !tween.IsAlive())
        {
            tween = target.AddComponent<RotateTween>();
        }

        tween.Begin(eulerAngles, time, isLocal, ease);
        return tween;
    }

    /// <summary>
    /// The argument-table form: "rotation" (a Vector3 of Euler angles, required), "time" in seconds
    /// (default 1), "islocal" (default false), "easetype" ("linear" or "easeInOut", or a TweenEase; default easeInOut).
    /// </summary>
    public static RotateTween RotateTo(GameObject target, IReadOnlyDictionary<string, object?> arguments)
    {
        ArgumentNullException.ThrowIfNull(arguments);
        if (!arguments.TryGetValue("rotation", out var rotation) || rotation is not Vector3 angles)
        {
            throw new ArgumentException("a rotate-to needs \"rotation\": the target Euler angles as a Vector3", nameof(arguments));
        }

        var time = arguments.TryGetValue("time", out var seconds) && seconds is not null
            ? Convert.ToSingle(seconds, CultureInfo.InvariantCulture)
            : 1f;
        var isLocal = arguments.TryGetValue("islocal", out var local) && local is true;
        var ease = arguments.TryGetValue("easetype", out var easing) ? Ease(easing) : TweenEase.EaseInOut;
        return RotateTo(target, angles, time, isLocal, ease);
    }

    private static TweenEase Ease(object? easing) => easing switch
    {
        TweenEase ease => ease,
        string name when name.Equals("linear", StringComparison.OrdinalIgnoreCase) => TweenEase.Linear,
        string name when name.Equals("easeInOut", StringComparison.OrdinalIgnoreCase) => TweenEase.EaseInOut,
        null => TweenEase.EaseInOut,
        _ => throw new ArgumentException($"unknown ease \"{easing}\"; use linear or easeInOut", nameof(easing)),
    };
}
