// A system the world steps beside the behaviours (input, physics, animators). Each hook is called
// at its place in the frame; a system that has nothing to do in a phase leaves the method empty.
namespace Gloamwick.Engine;

public interface IWorldSystem
{
    /// <summary>Start of the frame, before any behaviour runs (input is read here).</summary>
    void BeginFrame();

    /// <summary>After every FixedUpdate of one physics step (bodies move, triggers are found).</summary>
    void FixedStep();

    /// <summary>After Update and the delayed actions, before LateUpdate (animators advance).</summary>
    void AfterUpdate();

    /// <summary>Last of all, once the destroy queue and a pending scene load are done (the frame-clock mixer mixes).</summary>
    void EndOfFrame()
    {
    }
}
