// A step of a script with the line it came from, as the driver prints it.
using Gloamwick.Desktop.Automation.Steps;

namespace Gloamwick.Desktop.Automation;

internal sealed record ScriptStep(int Line, string Text, IStep Step);
