/*
 * Checks how tables are parsed, linked and described, and whether the shipped economy holds
 * together. The first tests give SmallTables.Text to TableReader.Parse and need no host. The last
 * two load the real tables with TableTool.Build inside a host, so a change to the shipped data can
 * fail them.
 */
namespace Toneway.Tests.Data;

public sealed class TableTests
{
    [Fact]
    public void Rows_are_found_by_id_and_name_with_their_links_resolved()
    {
        // The enum value is given once as a name and once as a number, and both forms must be
        // read. These two grades are enough, since the small bikes use only S and D.
        var reader = TableReader.Parse(SmallTables.Text(("grade", """
            [{"id": 1, "name": "S", "_Enum": "S"}, {"id": 5, "name": "D", "_Enum": 5}]
            """)));

        var bike = reader.FindMotoById(5);

        Assert.Same(bike, reader.FindTableDataByName<TableDataMoto>("Dear"));
        Assert.Equal((EnumGrade.S, EnumUnlcokCondition.Coin), (bike._grade._Enum, bike._unlockCondition._Enum));
        // A missing row and an unknown table both answer false instead of throwing.
        Assert.False(reader.Has("moto", "id", 9) || reader.Has("nothing", "id", 5));
        Assert.Throws<KeyNotFoundException>(() => reader.FindMotoById(9));
        Assert.Equal("找不到匹配表集合 moto", Assert.ThrowsAny<Exception>(() => reader.GetTable("moto")).Message);
    }

    /// <summary>
    /// One row leaves a table out, one names a grade that does not exist, and one uses an id twice.
    /// The message has to name the culprit.
    /// </summary>
    [Theory]
    [InlineData("toneMaterial", null, "toneMaterial")]
    [InlineData("moto", """[{"id": 2, "name": "Bike", "grade": "Z", "unlockCondition": "Coin"}]""", "'Z'")]
    [InlineData("exp", """[{"id": 4}, {"id": 4}]""", "exp have the id '4'")]
    public void A_broken_table_fails_the_load_and_is_named(string table, string? rows, string named) =>
        Assert.Contains(named,
            Assert.ThrowsAny<Exception>(() => TableReader.Parse(SmallTables.Text((table, rows)))).Message);

    [Fact]
    public void A_row_describes_itself_without_its_links()
    {
        // Links appear only as field names in the angle brackets, and unset fields print as empty
        // or 0.
        Assert.Equal(
            "id:1\nname:Light\nprefab:Pad\nloadPath:\npreloadCount:0\ntriggerSize:0\n"
            + "<spriteEffect,matEffect,xOffsetStyle>",
            new TableDataTone { id = 1, name = "Light", prefab = "Pad" }.ToSimpleString());
        Assert.DoesNotContain("_grade", TableReader.Parse(SmallTables.Text()).FindMotoById(2).ToFullString());
    }

    [Fact]
    public void Every_shipped_level_has_an_award_and_bikes_come_at_their_level() => Sandbox.Run(() =>
    {
        using var host = new TestHost();
        Assert.Equal("配置表未进行Build 构建", Assert.ThrowsAny<Exception>(() => TableTool.Tables).Message);
        host.Await(TableTool.Build());
        var awards = TableTool.Tables.lvAward.Data.ToLookup(award => award._bonusType._Enum);
        // The default bike also has the PlayerLv condition but is owned from the start, so no
        // award hands it out.
        var levelBikes = TableTool.Tables.moto.Data.Where(bike =>
            bike._unlockCondition._Enum == EnumUnlcokCondition.PlayerLv
            && bike.id != GameConfig.DEFAULT_UNLOCK_MOTO_ID);

        Assert.Equal(CustomUtlis.TotalExpDictionary.Keys, TableTool.Tables.lvAward.Data.Select(award => award.id));
        Assert.All(awards[EnumBonusType.Coin], award => Assert.True(award.GetCoin() > 0));
        // An award's id is the player level it belongs to, so it must equal the unlockArg of the
        // bike it gives. Only the bikes are sorted here; the awards must already stand in that
        // order.
        Assert.Equal(
            levelBikes.Select(bike => (bike.unlockArg, bike.id)).Order(),
            awards[EnumBonusType.Moto].Select(award => (award.id, award.GetMotoInfo().id)));
    });

    [Fact]
    public void Five_middling_runs_and_their_awards_pay_for_a_second_bike() => Sandbox.Run(() =>
    {
        using var host = new TestHost();
        host.Await(TableTool.Build());
        // Each run brings 35 coins and 95 experience, less than the 50 and 110 of a full one, so
        // 175 and 475 in all. The awards of the levels reached must make up the rest of the price.
        SaveData.ModifyCoin(5 * 35, save: false);
        SaveData.ModifyExp(5 * 95, save: false);
        for (var level = 1; level <= SaveData.GetPlayerLv(); level++)
        {
            SaveData.ReceiveCareerAward(level, save: false);
        }

        Assert.Contains(
            TableTool.Tables.moto.Data,
            bike => bike._unlockCondition._Enum == EnumUnlcokCondition.Coin && bike.unlockArg <= SaveData.Coin);
    });
}
