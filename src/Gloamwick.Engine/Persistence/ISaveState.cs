// A behaviour that keeps its own state in the save slot, next to its object's SaveableObject.
namespace Gloamwick.Engine.Persistence;

public interface ISaveState
{
    void CaptureState(SavedObjectState state);

    /// <summary>Called after the restored scene's objects have woken, before their Start.</summary>
    void RestoreState(SavedObjectState state);
}
