/*
 * Checks how configuration tables pass through Thrift: reading, lookup by key, writing and text
 * form. Most tests hand bytes to a database's ParseData and then ask for rows by list, map or key.
 * The bytes are a fixed foreign table, cut pieces of it, or the output of ThriftSerialize. Each
 * test makes its own databases, so none needs a running game or depends on another test.
 */
using Common.Config;
using Common.Config.Table;
using Communication;
using Thrift;
using Thrift.Protocol;
using Thrift.Transport.Client;

namespace Quellmark.Tests.TableTests;

public sealed class RecordTests
{
    // A monster table from another implementation of the protocol: see foreign_table.py.
    private static readonly byte[] ForeignTable = Convert.FromHexString(
        "2807756E6B6E6F776E09023C150E1806E89D99E89DA018036D5F37293501D804FEFFFFFF0FD801310047000000000000F83F"
            + "A11B01580201611C191915040008D80403666172050512C80C6E6F742061206E756D6265720910150209102504060806036D"
            + "5F3805021000150E28067365636F6E640000"
    );

    [Fact]
    public void AForeignTableIsReadPastItsUnknownAndMistypedFields()
    {
        var monsters = new MonsterDataBase();

        monsters.ParseData(ForeignTable);

        var bat = new MonsterConfig(7, "m_7")
        {
            Name = "蝙蝠",
            Att_value = [-1, 300, int.MaxValue],
            Bfly = "1",
        };
        // Rows keep their order in the table, and the list holds both rows with id 7.
        Assert.Equal([bat, new(8, "m_8") { Skill_list = [2, 3] }, new(7, "second")], monsters.GetDataList());
        // For the repeated id the first row wins, in the lookup and in the map alike. Same asks
        // for the very object from the list, not an equal copy.
        Assert.Same(monsters.GetDataList()[0], monsters.GetData(7));
        Assert.Same(monsters.GetData(7), monsters.GetDataMap()?[7]);
        Assert.Null(monsters.GetData(9));
    }

    [Fact]
    public void ATableThatIsCutShortThrowsAndKeepsItsWholeRows()
    {
        var monsters = new MonsterDataBase();
        // Tries each shorter length, from no bytes to all but the last, on the same database.
        for (var length = 0; length < ForeignTable.Length; length++)
            Assert.ThrowsAny<TException>(() => monsters.ParseData(ForeignTable[..length]));

        // The last attempt lacked a single byte, so all three rows had been read. Three also shows
        // that rows from earlier attempts do not pile up. The map stays null because no attempt
        // reached the end.
        Assert.Equal(3, monsters.GetDataList().Count);
        Assert.Null(monsters.GetDataMap());
    }

    [Fact]
    public void OnlyARequiredIdMayNotBeMissing()
    {
        var bytes = ThriftSerialize.Serialize(new ItemConfigTable([new ItemConfig()]));
        var items = new ItemDataBase();

        items.ParseData(bytes);
        // Thrift marks fields by number and names no record type, so the item table's bytes can be
        // offered to the level table, whose row insists on an id.
        var refusal = Assert.Throws<TProtocolException>(() => new LevelDataBase().ParseData(bytes));

        // The row is found under 0, the default of an id that was never read. Were there no row,
        // the null would fail this assertion too.
        Assert.False(items.GetData(0)?.__isset.id);
        Assert.Equal(TProtocolException.INVALID_DATA, refusal.GetExceptionType());
    }

    [Fact]
    public void ALookupWithoutRowsFindsNothing()
    {
        var (towers, skills) = (new TowerDataBase(), new SkillBaseDataBase());
        Assert.Null(towers.GetData(1));

        towers.ParseData(null);
        // A lone zero byte is the mark that ends a struct, so this is a valid table with no field
        // set.
        skills.ParseData([0]);

        Assert.Empty(towers.GetData().Rows);
        Assert.Null(skills.GetData(1));
        Assert.Null(ThriftSerialize.Serialize(null));
    }

    [Fact]
    public void ARowWritesOnlyWhatIsSetAndReadsItBack()
    {
        var transport = new TMemoryBufferTransport(new TConfiguration());
        var row = new PayConfig(3) { Price = -2, Name = null };
        var copy = new PayConfig();

        row.Write(new TCompactProtocol(transport));
        var bytes = transport.GetBuffer();
        copy.Read(new TCompactProtocol(new TMemoryBufferTransport(bytes, new TConfiguration())));

        // A compact field header holds the step from the previous field number in its high half
        // and the type in its low half, 5 being a 32-bit integer: 0x15 is field 1 and 0x45 is
        // field 5. Zigzag coding turns 3 into 6 and -2 into 3. The last 0 ends the struct, and the
        // null name leaves no trace.
        Assert.Equal([0x15, 6, 0x45, 3, 0], bytes);
        Assert.Equal(new PayConfig(3) { Price = -2 }, copy);
    }

    [Fact]
    public void TheOlderTableFindsARowByItsKey()
    {
        var row = new SkillBaseConfig
        {
            Id = 9,
            SkillType = -1,
            UseType = 2,
            SheepCancel = true,
        };
        var skills = new SkillBaseDataBase();

        skills.ParseData(
            ThriftSerialize.Serialize(new SkillBaseConfigTable { SkillBaseConfigMap = new() { [5] = row } })
        );

        // The row is stored under key 5 but carries Id 9, so this pair shows that the map's key
        // decides and the row's own Id does not.
        Assert.Equal(row, skills.GetData(5));
        Assert.Null(skills.GetData(9));
    }

    /// <summary>
    /// The forms differ in what they show of unset fields: TowerConfig prints none, MonsterConfig
    /// still prints Id and Model, and SkillBaseConfig prints defaults. A list appears as its type
    /// name, not its contents.
    /// </summary>
    [Fact]
    public void EachFormOfRecordHasItsTextForm()
    {
        (object Record, string Text)[] cases =
        [
            (new LevelConfig(3) { Killnum = 40 }, "LevelConfig(, Id: 3, Killnum: 40)"),
            (new MonsterConfig { Name = "bat" }, "MonsterConfig(, Id: 0, Name: bat, Model: )"),
            (new TowerConfig(), "TowerConfig()"),
            (new StageConfig { Type = 2, Monster_id = [77] }, $"StageConfig(Type: 2, Monster_id: {typeof(List<int>)})"),
            (new LevelConfigTable([new(1)]), $"LevelConfigTable(, Data: {typeof(List<LevelConfig>)})"),
            (new SkillBaseConfigTable(), "SkillBaseConfigTable(SkillBaseConfigMap: )"),
            (
                new SkillBaseConfig
                {
                    Animation = "cast",
                    Priority = -1,
                    SilentCancel = true,
                },
                "SkillBaseConfig(Id: 0,NameMessageId: 0,HeroId: 0,DescMessageId: 0,SkillIcon: ,Animation: cast"
                    + ",Priority: -1,SkillType: 0,UseType: 0,AtkRange: 0,SkillFlag: 0,CastType: 0,EffectType: 0"
                    + ",MoveCancel: False,VertigoCancel: False,SilentCancel: True,SheepCancel: False,AttackAim: 0)"
            ),
        ];

        Assert.All(cases, one => Assert.Equal(one.Text, one.Record.ToString()));
    }
}
