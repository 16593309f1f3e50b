/*
 * Checks how the desktop program's command line is read, splitting each case at its spaces as a
 * shell would for these plain words. Values may follow an option or be joined to it by an equals
 * sign, in any order.
 */
using Lorpy.Desktop;

namespace Lorpy.Tests;

public sealed class OptionsTests
{
    /// <summary>
    /// Only the first equals sign separates name from value, so --data-dir=/tmp/a=b=c gives
    /// /tmp/a=b=c.
    /// </summary>
    [Theory]
    [InlineData("--data-dir /tmp/a", "/tmp/a", null, null)]
    [InlineData("--data-dir=/tmp/a", "/tmp/a", null, null)]
    [InlineData("--data-dir=/tmp/a=b --scene MainScene", "/tmp/a=b", null, "MainScene")]
    [InlineData("--scene=MainScene --server https://lorpy.example/api --data-dir /tmp/a", "/tmp/a", "https://lorpy.example/api", "MainScene")]
    [InlineData("--server=https://lorpy.example/api", null, "https://lorpy.example/api", null)]
    [InlineData("--server=https://lorpy.example/api?region=eu --data-dir=/tmp/a=b=c", "/tmp/a=b=c", "https://lorpy.example/api?region=eu", null)]
    public void EachOptionIsTakenInEitherForm(string line, string? folder, string? server, string? scene)
    {
        var options = Options.Parse(line.Split(' '));

        // A null folder in a case stands for the default that a fresh Options has.
        Assert.Equal((folder ?? new Options().DataFolder, server, scene, false), (options.DataFolder, options.Server, options.Scene, options.Help));
    }

    /// <summary>
    /// In the last case --help stands where a folder is due, and still counts as a call for help.
    /// </summary>
    [Theory]
    [InlineData("--help")]
    [InlineData("--data-dir /tmp/a -h")]
    [InlineData("--data-dir --help")]
    public void HelpIsAskedForAnywhere(string line) => Assert.True(Options.Parse(line.Split(' ')).Help);
}
