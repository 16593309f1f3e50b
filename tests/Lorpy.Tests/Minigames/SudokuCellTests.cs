/*
 * Drives one Sudoku cell in a bare engine, without the game, and checks that its highlight image
 * is hidden at first, grows while switched on, and is hidden at its normal scale again afterwards.
 */
namespace Lorpy.Tests;

public sealed class SudokuCellTests
{
    [Fact]
    public void TheHighlightStartsHiddenAndPulsesOnlyWhileItIsOn()
    {
        using var driver = new Driver().StartEngine();
        var highlight = new Image { Name = "HighlightedImage" };
        var cell = Runtime.Root.Add(new SudokuCell().With(highlight));
        driver.Step();
        Assert.False(highlight.Active);

        cell.highlighted = true;
        driver.Step(4);
        Assert.True(highlight is { Active: true, Scale.X: > 1 });

        cell.highlighted = false;
        driver.Step(4);
        Assert.True(highlight is { Active: false, Scale.X: 1 });
    }
}
