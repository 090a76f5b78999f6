// The two host objects every timed callback of a world lives on.
using Gloamwick.Engine.Core;

namespace Gloamwick.Game.Frame;

public sealed class SimpleTimerHosts
{
    public GameObject? _nonConstantBaseGO;

    public GameObject? _constantBaseGO;
}
