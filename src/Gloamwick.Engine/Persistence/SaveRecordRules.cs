// A save that parses as JSON can still be unusable (a missing id, a two-value position, a NaN or
// overflowed coordinate, a zero quaternion); the scene loader and the physics trust these values, so
// such a file counts as corrupt and such a record is never written.
namespace Gloamwick.Engine.Persistence;

internal static class SaveRecordRules
{
    public const int PositionLength = 3;
    public const int RotationLength = 4;

    // Far looser than float rounding after any number of turns, far tighter than a hand-edited value.
    private const float UnitTolerance = 1e-3f;

    /// <summary>What is wrong with the record, or null when the scene loader can use it.</summary>
    public static string? FindProblem(SaveRecord record)
    {
        if (string.IsNullOrEmpty(record.SceneName))
        {
            return "the scene name is empty";
        }

        if (record.Objects is null)
        {
            return "the object list is missing";
        }

        for (var index = 0; index < record.Objects.Count; index++)
        {
            if (FindObjectProblem(record.Objects[index]) is { } problem)
            {
                return $"object {index}: {problem}";
            }
        }

        return null;
    }

    private static string? FindObjectProblem(SavedObjectState? state)
    {
        if (state is null)
        {
            return "it is null";
        }

        if (state.Id is null)
        {
            return "it has no id";
        }

        if (state.Position?.Length != PositionLength)
        {
            return $"the position has {state.Position?.Length ?? 0} values, expected {PositionLength}";
        }

        if (state.Rotation?.Length != RotationLength)
        {
            return $"the rotation has {state.Rotation?.Length ?? 0} values, expected {RotationLength}";
        }

        if (!AllFinite(state.Position))
        {
            return "the position holds a value that is not finite";
        }

        if (!AllFinite(state.Rotation))
        {
            return "the rotation holds a value that is not finite";
        }

        if (!IsUnit(state.Rotation))
        {
            return "the rotation is not a unit quaternion";
        }

        if (state.Numbers is null || state.Texts is null)
        {
            return "its state maps are missing";
        }

        foreach (var (key, number) in state.Numbers)
        {
            if (!double.IsFinite(number))
            {
                return $"number '{key}' is not finite";
            }
        }

        foreach (var (key, text) in state.Texts)
        {
            if (text is null)
            {
                return $"text '{key}' is null";
            }
        }

        return null;
    }

    private static bool AllFinite(float[] values)
    {
        foreach (var value in values)
        {
            if (!float.IsFinite(value))
            {
                return false;
            }
        }

        return true;
    }

    private static bool IsUnit(float[] q)
    {
        var lengthSquared = (q[0] * q[0]) + (q[1] * q[1]) + (q[2] * q[2]) + (q[3] * q[3]);
        return MathF.Abs(lengthSquared - 1f) <= UnitTolerance;
    }
}
