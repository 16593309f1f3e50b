/*
 * Starts the game on a fresh data folder, reads its window's box and the screen's size from
 * outside, and checks them once the game has exited.
 */
namespace Lorpy.WindowTests;

public sealed class WindowPlacementTests : IDisposable
{
    private const float Margin = 0.1f;

    private readonly string _folder = Directory.CreateTempSubdirectory("lorpy-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void TheWindowOpensInTheMiddleOfTheScreenAtTheLargestWideShapeThatLeavesAMargin()
    {
        using var game = new DesktopProgram(_folder);
        game.WaitForFirstFrame();
        var window = new XWindow(game.Id);
        var ((x, y, width, height), screen) = (window.Box(), XWindow.Screen());
        window.Close();
        game.WaitForExit();

        Assert.InRange(x, 0, screen.Width - width);
        Assert.InRange(y, 0, screen.Height - height);
        // Compares doubled centres, so an odd leftover pixel passes: 1537 wide at 191 on 1920
        // gives -1.
        Assert.InRange((2 * x) + width - screen.Width, -1, 1);
        Assert.InRange((2 * y) + height - screen.Height, -1, 1);
        Assert.InRange(width - (height * 16 / 9), -1, 1);
        // The side that fills more of the screen decides.
        Assert.InRange(Math.Max((float)width / screen.Width, (float)height / screen.Height), 1 - Margin - 0.01f, 1 - Margin);
    }
}
