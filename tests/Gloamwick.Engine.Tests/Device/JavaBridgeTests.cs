using Gloamwick.TestSupport.Fakes;

namespace Gloamwick.Engine.Tests.Device;

public sealed class JavaBridgeTests
{
    [Fact]
    public void A_handle_is_released_once_however_often_it_is_disposed()
    {
        var handle = new RecordingJavaObject();

        handle.Dispose();
        handle.Dispose();

        Assert.True(handle.IsReleased);
        Assert.Equal(1, handle.ReleaseCount);
    }

    [Fact]
    public void The_recording_bridge_keeps_the_calls_and_handles_a_script_made()
    {
        var store = new RecordingJavaClass();
        var bridge = new RecordingJavaBridge { Classes = { ["com.gloamwick.Store"] = store } };

        using (var activity = bridge.CurrentActivity())
        {
            bridge.FindClass("com.gloamwick.Store")?.CallStatic("openPage", activity, "lantern_pack", 2);
        }

        Assert.Null(bridge.FindClass("com.gloamwick.Missing"));
        var call = Assert.Single(store.Calls);
        Assert.Equal("openPage", call.Method);
        var handle = Assert.Single(bridge.ActivityHandles);
        Assert.Equal(new object?[] { handle, "lantern_pack", 2 }, call.Args);
        Assert.True(handle.IsReleased);
    }
}
