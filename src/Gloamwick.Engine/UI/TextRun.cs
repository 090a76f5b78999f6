// A stretch of a label's letters drawn the same way: bold or not, and its own colour if a
// <color> tag gave one (otherwise the label's colour).
using Gloamwick.Engine.Core;

namespace Gloamwick.Engine.UI;

public readonly record struct TextRun(int Start, int Length, bool Bold, bool HasColor, Color Color);
