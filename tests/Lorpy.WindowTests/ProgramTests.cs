using System.Diagnostics;

namespace Lorpy.WindowTests;

public sealed class ProgramTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("lorpy-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Theory]
    [InlineData("Unknown option", false, "--fast")]
    [InlineData("needs a value", false, "--scene")]
    [InlineData("no scene", true, "--scene", "Nowhere")]
    [InlineData("use https", true, "--server", "http://example.com")]
    public void ABadOptionIsRefusedInOneLine(string reason, bool boxed, params string[] options) =>
        AssertRefused(reason, new DesktopProgram(_folder, options), boxed);

    [Theory]
    [InlineData("no display", false, "DISPLAY", null)]
    [InlineData("needs OpenGL", true, "SDL_OPENGL_LIBRARY", "missing.so")]
    public void AMachineThatCannotShowTheGameIsToldSoInOneLine(string reason, bool boxed, string variable, string? value) =>
        AssertRefused(reason, new DesktopProgram(_folder, null, (variable, value)), boxed);

    [Theory]
    [InlineData("\"RequestKey\" must be 32 characters", "LORPY_RequestKey", "vNwSv3Z8KcfYNXmZ")]
    [InlineData("\"RequestKey\" is missing", "LORPY_RequestKey", "")]
    [InlineData("\"SaveKeyTable\" must be 62 hexadecimal digits", "LORPY_SaveKeyTable", "8201fd75f614d45fbd5f8c94e3296de58a01c959d9cc3fb2cccbaf062d85zz")]
    [InlineData("\"TablePassPhrase\" is missing", "LORPY_TablePassPhrase", "")]
    public void ABadSettingIsNamedInOneLine(string reason, string variable, string value) =>
        AssertRefused(reason, new DesktopProgram(_folder, null, (variable, value)));

    [Fact]
    public void ADataFolderThatIsAFileIsRefusedInOneLine()
    {
        var file = Path.Combine(_folder, "lorpy");
        File.WriteAllText(file, "");
        AssertRefused("data folder cannot be used", new DesktopProgram(file));
    }

    [Fact]
    public void TheGameKeepsASecondOneOutOfItsFolderAndClosesWithoutAComplaint()
    {
        using var game = new DesktopProgram(_folder);
        game.WaitForFirstFrame();

        AssertRefused("already running", new DesktopProgram(_folder));
        new XWindow(game.Id).Close();

        Assert.Equal((0, ""), game.WaitForExit());
        Assert.Contains("Closed", game.Log);
    }

    /// <param name="boxed">Whether the refusal is shown in a message box too, which waits for the player.</param>
    private static void AssertRefused(string reason, DesktopProgram program, bool boxed = true)
    {
        using (program)
        {
            if (boxed)
            {
                CloseMessageBox(program);
            }

            var (code, complaint) = program.WaitForExit();
            Assert.Contains(reason, Assert.Single(complaint.Split('\n')));
            Assert.Equal(2, code);
        }
    }

    // A box can be found before it listens, so it is asked to close until the program has ended.
    private static void CloseMessageBox(DesktopProgram program)
    {
        var shown = false;
        for (var clock = Stopwatch.StartNew(); !program.HasExited && clock.Elapsed < DesktopProgram.Patience; Thread.Sleep(50))
        {
            if (XWindow.FindMessageBox() is { } box)
            {
                box.Close();
                shown = true;
            }
        }

        Assert.True(shown, "The refusal was not shown in a message box.");
    }
}
