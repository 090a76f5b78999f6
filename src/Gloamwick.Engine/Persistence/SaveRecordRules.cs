// A save that parses as JSON can still be unusable (a missing id, a two-value position); the
// scene loader trusts these shapes, so such a file counts as corrupt.
namespace Gloamwick.Engine.Persistence;

internal static class SaveRecordRules
{
    public const int PositionLength = 3;
    public const int RotationLength = 4;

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

        if (state.Numbers is null || state.Texts is null)
        {
            return "its state maps are missing";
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
}
