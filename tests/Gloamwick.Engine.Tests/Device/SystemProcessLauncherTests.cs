using System.ComponentModel;
using Gloamwick.Engine.Platform;

namespace Gloamwick.Engine.Tests.Device;

public sealed class SystemProcessLauncherTests
{
    [Fact]
    public void Arguments_run_the_program_directly_each_as_one_entry()
    {
        string[] arguments = ["https://example.com/a?b=c&d=e", "two words; rm -rf ~", "\"quoted\""];

        var info = SystemProcessLauncher.CreateStartInfo("xdg-open", arguments);

        Assert.False(info.UseShellExecute);
        Assert.Equal("xdg-open", info.FileName);
        Assert.Equal(arguments, info.ArgumentList);
        Assert.Empty(info.Arguments);
    }

    [Fact]
    public void No_arguments_hands_the_address_to_the_system_opener()
    {
        var info = SystemProcessLauncher.CreateStartInfo("https://example.com/", []);

        Assert.True(info.UseShellExecute);
        Assert.Equal("https://example.com/", info.FileName);
        Assert.Empty(info.ArgumentList);
        Assert.Empty(info.Arguments);
    }

    [Fact]
    public void A_missing_program_throws_for_the_caller_to_log()
    {
        var launcher = new SystemProcessLauncher();

        Assert.Throws<Win32Exception>(() => launcher.Start("gloamwick-no-such-opener", ["https://example.com/"]));
    }
}
