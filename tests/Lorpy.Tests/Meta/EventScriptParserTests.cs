/*
 * Checks how EventScriptParser turns script text into named events with commands, and that a
 * broken script yields null and a single logged error.
 */
namespace Lorpy.Tests;

public sealed class EventScriptParserTests
{
    [Fact]
    public void ReadsLinesCallsAndAChoiceThatPlaysLast()
    {
        // An event takes the name of the last label, so both blocks after [more] share it. The
        // dialog line with too many fields, the unknown word and the last unfinished begin leave
        // nothing behind.
        var events = EventScriptParser.Parse(
            "[hello]\r\nBEGIN\nchoice-begin\ndialog\tMore {woods}?\nTake {woods}\tmore\titem-condition\t866\t100\n"
            + "No\tbye\tignored\nchoice-end\ndialog\t\tMorning ;; not said\ndialog\ttoo\tmany\nwave\n"
            + "func\treward\t500\t{woods}\nend\n[more]\nbegin\nend\nbegin\nend\nbegin")!;
        // Fills {woods} in dialogue text and function parameters, but the choice titles checked
        // below keep the placeholder.
        Array.ForEach(events[0].commands, command => command.SetKeyValue("woods", "12"));

        Assert.Equal(["hello", "more", "more"], events.Select(entity => entity.name));
        Assert.Equal("Morning", Assert.IsType<EventCommandDialog>(events[0].NextCommand()).text);
        Assert.Equal(["500", "12"], Assert.IsType<EventCommandFunc>(events[0].NextCommand()).funcParams);
        var choice = Assert.IsType<EventCommandChoice>(events[0].NextCommand());
        Assert.Equal("More 12?", choice.text);
        Assert.Equal(["Take {woods}", "No"], choice.choiceTitles);
        Assert.Equal(["more", "bye"], choice.callEvents);
        Assert.Equal([new EventItemCondition(866, 100)], choice.conditions);
        Assert.Null(events[0].NextCommand());
    }

    [Theory]
    [InlineData("begin\nend\nbegin\nbegin", "unclosed event4")]
    [InlineData("begin\nchoice-begin\nchoice-begin", "unclosed choice3")]
    [InlineData("begin\nchoice-begin\nYes\ta\titem-condition\tcoins\t1\nend", "two whole numbers")]
    public void RefusesABrokenScriptWhole(string script, string error)
    {
        using var driver = new Driver { ExpectErrors = true }.StartEngine();

        Assert.Null(EventScriptParser.Parse(script));
        // The number in the first two messages is the line where a block opens inside another: 4
        // and 3.
        Assert.Contains(error, Assert.Single(driver.Errors));
    }
}
