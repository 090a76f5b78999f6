// The finale's scene marker: it does nothing when the scene starts and nothing in a frame; the
// closing screens' work is FinalThr's, FinalFade's and the closing film's.
using Gloamwick.Engine.Core;

namespace Gloamwick.Game.Campaign;

public sealed class Final : Behaviour
{
}
