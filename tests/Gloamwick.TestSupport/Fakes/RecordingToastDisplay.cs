/*
 * Keeps toast messages in call order for a test to read.
 */
using Gloamwick.Engine.Device;

namespace Gloamwick.TestSupport.Fakes;

public sealed class RecordingToastDisplay : IToastDisplay
{
    public List<string> Shown { get; } = [];

    public void Show(string message) => Shown.Add(message);
}
