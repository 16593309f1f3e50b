using System.Text;
using Lorpy.ContentBuild;

namespace Lorpy.Tests;

public sealed class TableTests
{
    [Theory]
    [InlineData("tables/items.csv", "id,colour\n1,red", 2, "no column \"colour\"")]
    [InlineData("tables/items.csv", "id,capacity\n1,5\n1,5", 3, "id 1 is taken")]
    [InlineData("tables/items.csv", "id,kind\n1,Sandwich", 2, "is no Itemkind")]
    [InlineData("tables/items.csv", "id,name\n1,a,b", 2, "3 cells for 2 columns")]
    [InlineData("tables/items.csv", "id,iconPath\n1,item_pony", 2, "no sprite \"item_pony\"")]
    [InlineData("tables/badges.csv", "id,name\n1,Nameless", 2, "no string \"Nameless\"")]
    [InlineData("tables/enemies.csv", "id,abilityConfig\n1,[oops][None][100][]", 2, "Error ability")]
    [InlineData("tables/enemies.csv", "id,attackRangeMax,attackRangeTrigger\n1,2,3", 2, "attackRangeTrigger must lie")]
    [InlineData("tables/stages.yaml", "- id: 1\n- id: 2\n  peons:\n    - { enemyId: 7, enemyLevel: 1 }", 2, "no enemy 7")]
    [InlineData("tables/stages.yaml", "- id: 2", 1, "in order")]
    [InlineData("json/Others.json", """{ "online": [{ "item": 77, "count": 1 }] }""", 0, "no item 77")]
    [InlineData("json/Others.json", "{\n\"online\": [,] }", 2, "invalid")]
    [InlineData("scripts/English/hello.txt", "[Hello]", 0, "no Chinese version")]
    [InlineData("scripts/English/hello.txt", "[start]\nbegin\nfunc\tjuggle\nend", 0, "no function \"juggle\"")]
    [InlineData("json/Products.json", """{ "iap": [{ "id": "pony" }] }""", 0, "no billing product \"pony\"")]
    [InlineData("json/DrawPool.json", "{}", 0, "no list \"lorpys\"")]
    [InlineData("text/NPC.json", """{ "1": { "dialog": "talk_pony" } }""", 0, "no text \"talk_pony\"")]
    public void AFaultIsReportedWithItsFileAndRow(string path, string text, int row, string message)
    {
        var cipher = new BinarySerialization("tables", "texts");
        var build = new BuildContext([new SourceFile(path, Encoding.UTF8.GetBytes(text))]);

        Array.ForEach<IContentStep>(
            [new ScriptsStep(cipher), new TablesStep(cipher), new ScriptChecks(), new VillagerChecks(), new JsonStep(cipher)],
            step => step.Run(build));

        Assert.Contains(
            build.Diagnostics,
            fault => (fault.Path, fault.Row) == (path, row) && fault.Message.Contains(message));
    }
}
