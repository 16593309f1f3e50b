/*
 * Checks that mistakes in tables, scripts, texts and JSON are reported with the right file and
 * row. A case supplies one faulty file, and a villager list if the fault depends on it. The build
 * steps run over these in memory, and the expected fault is looked for among the diagnostics.
 */
using System.Text;
using Lorpy.ContentBuild;

namespace Lorpy.Tests;

public sealed class TableTests
{
    /// <summary>
    /// In a CSV the header is row 1, so the first record is row 2. In the stages a row is that of
    /// the entry: the unknown enemy 7 stands on the fourth line but is reported on row 2, where its
    /// stage begins. Row 0 means that the fault names no row.
    /// </summary>
    [Theory]
    [InlineData("tables/items.csv", "id,colour\n1,red", 2, "no column \"colour\"")]
    [InlineData("tables/items.csv", "id,capacity\n1,5\n1,5", 3, "id 1 is taken")]
    [InlineData("tables/items.csv", "id,kind\n1,Sandwich", 2, "is no Itemkind")]
    [InlineData("tables/items.csv", "id,name\n1,a,b", 2, "3 cells for 2 columns")]
    [InlineData("tables/items.csv", "id,iconPath\n1,item_pony", 2, "no sprite \"item_pony\"")]
    [InlineData("tables/badges.csv", "id,name\n1,Nameless", 2, "no string \"Nameless\"")]
    [InlineData("tables/castles.csv", "id,templatePath\n1,tower", 2, "no template \"tower\"")]
    [InlineData("tables/enemies.csv", "id,abilityConfig\n1,[oops][None][100][]", 2, "Error ability")]
    [InlineData("tables/enemies.csv", "id,attackRangeMax,attackRangeTrigger\n1,2,3", 2, "attackRangeTrigger must lie")]
    [InlineData("tables/stages.yaml", "- id: 1\n- id: 2\n  peons:\n    - { enemyId: 7, enemyLevel: 1 }", 2, "no enemy 7")]
    [InlineData("tables/stages.yaml", "- id: 2", 1, "in order")]
    [InlineData("tables/castles.csv", "id,effectConfig\n1,[RechargeTimeMinus][-20]", 2, "hyphen reads as none")]
    [InlineData("json/Others.json", """{ "online": [{ "item": 77, "count": 1 }] }""", 0, "no item 77")]
    [InlineData("json/Others.json", "{\n\"online\": [,] }", 2, "invalid")]
    [InlineData("scripts/English/hello.txt", "[Hello]", 0, "no Chinese version")]
    [InlineData("scripts/English/hello.txt", "[start]\nbegin\nfunc\tjuggle\nend", 0, "no function \"juggle\"")]
    [InlineData(
        "scripts/English/hello.txt", "[a]\nbegin\nchoice-begin\nGo\tb\nPay\tb\titem-condition\t866\t1\nchoice-end\nend\n[b]\nbegin\nend", 5,
        "conditioned answer must come before")]
    [InlineData(
        "text/English/talk_pony.txt", "begin\nchoice-begin\nGo\tb\nchoice-end\nend", 0, "small talk asks nothing",
        """{ "1": { "dialog": "talk_pony" } }""")]
    [InlineData("json/Products.json", """{ "iap": [{ "id": "pony" }] }""", 0, "no billing product \"pony\"")]
    [InlineData("json/DrawPool.json", "{}", 0, "no list \"lorpys\"")]
    [InlineData("text/NPC.json", """{ "1": { "dialog": "talk_pony" } }""", 0, "no text \"talk_pony\"")]
    public void AFaultIsReportedWithItsFileAndRow(string path, string text, int row, string message, string? villagers = null)
    {
        var cipher = new BinarySerialization("tables", "texts");
        List<SourceFile> files = [new(path, Encoding.UTF8.GetBytes(text))];
        // A talk text counts as small talk only through a villager who speaks it, so that case
        // needs the list as well.
        if (villagers is not null)
        {
            files.Add(new SourceFile("text/NPC.json", Encoding.UTF8.GetBytes(villagers)));
        }

        var build = new BuildContext(files);

        // The order matters: the two checks look at what the scripts and tables steps have read,
        // so they come after them.
        Array.ForEach<IContentStep>(
            [new ScriptsStep(cipher), new TablesStep(cipher), new ScriptChecks(), new VillagerChecks(), new JsonStep(cipher)],
            step => step.Run(build));

        // Other faults may stand beside the expected one, since a lone file can refer to content
        // that the case does not supply.
        Assert.Contains(
            build.Diagnostics,
            fault => (fault.Path, fault.Row) == (path, row) && fault.Message.Contains(message));
    }
}
