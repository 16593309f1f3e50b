namespace Lorpy.WindowTests;

public sealed class ProgramTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("lorpy-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Theory]
    [InlineData("Unknown option", "--fast")]
    [InlineData("needs a value", "--scene")]
    [InlineData("no scene", "--scene", "Nowhere")]
    [InlineData("use https", "--server", "http://example.com")]
    public void ABadOptionIsRefusedInOneLine(string reason, params string[] options) =>
        AssertRefused(reason, new DesktopProgram(_folder, options));

    [Theory]
    [InlineData("no display", "DISPLAY", null)]
    [InlineData("needs OpenGL", "SDL_OPENGL_LIBRARY", "missing.so")]
    public void AMachineThatCannotShowTheGameIsToldSoInOneLine(string reason, string variable, string? value) =>
        AssertRefused(reason, new DesktopProgram(_folder, null, (variable, value)));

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

    private static void AssertRefused(string reason, DesktopProgram program)
    {
        using (program)
        {
            var (code, complaint) = program.WaitForExit();
            Assert.Contains(reason, Assert.Single(complaint.Split('\n')));
            Assert.Equal(2, code);
        }
    }
}
