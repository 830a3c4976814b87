/*
 * Converts live map, monster, event, NPC, item and player objects to save records and back to
 * check what is kept, narrowed or dropped, then drives the map getters that generate, cache and
 * store such objects. Tests that depend on the map or the hero open a CunDangChang and set its Di
 * and Shu state before the call under test, since constructors and getters read that state. Most
 * records pass through Bianma.U and Bianma.Du, so values are compared after real encoding. Getter
 * tests compare object identity for the cache and look for files under c.Lujing.
 */
using Wanderer.Game.Combat;
using Wanderer.Game.Core;
using Wanderer.Game.Save;
using Wanderer.Game.World;

namespace Wanderer.Game.Tests.Save;

/// <summary>Map, monster, event and NPC records against their save records, and the map cache getters.</summary>
public class LiveRecordTests
{
    [Fact]
    public void PositionKeysComeFromTheHeroOrTheBlockBeingDrawn()
    {
        using var c = new CunDangChang();
        c.Di.JueseZuo = [-7.9, 3.2];
        c.Di.KuaiZuo = [-1, 0];
        c.Di.HuiKuaiZuo = [4, -5];
        c.Di.GeWei = 108;
        c.Di.DidianWei = 2;
        c.Di.DimianWei = 1;

        // Without arguments the key takes the hero's position truncated toward zero: -7.9 gives
        // -7, where flooring would give -8. The block comes from KuaiZuo.
        var z = new ZuoDing();
        Assert.Equal((-7, 3, -1, 0, 108, 2, 1), (z.ZuoX, z.ZuoY, z.KuaiX, z.KuaiY, z.GeWei, z.DidianWei, z.DimianWei));
        Assert.Equal("-1/0", DiKong.QuDiJian(z));
        Assert.Equal("-1/0/108", DiKong.QuGeJian(z));

        // The bool overload leaves the world coordinate at 0, 0 and only chooses the block: true
        // reads HuiKuaiZuo, false reads KuaiZuo.
        var hui = new ZuoDing(true);
        Assert.Equal((0, 0, 4, -5, 108, 2, 1), (hui.ZuoX, hui.ZuoY, hui.KuaiX, hui.KuaiY, hui.GeWei, hui.DidianWei, hui.DimianWei));
        var ziji = new ZuoDing(false);
        Assert.Equal((0, 0, -1, 0), (ziji.ZuoX, ziji.ZuoY, ziji.KuaiX, ziji.KuaiY));
    }

    [Fact]
    public void KeysLeaveTheWorldCoordinateOut()
    {
        var a = Yi.Ding();
        // Two keys that agree from the block onward must name the same place, whatever their first
        // two numbers are.
        var b = new ZuoDing(999, -999, -3, 12, 108, 2, 0);
        Assert.Equal("-3/12/108/2/0", DiKong.QuDimianJian(a));
        Assert.Equal(DiKong.QuDimianJian(a), DiKong.QuDimianJian(b));
        Assert.Equal("-3/12/108/2", DiKong.QuDidianJian(a));
        Assert.Equal("-3/12/108/2/6", DiKong.QuTanweiJian(a, 6));
    }

    [Theory]
    [InlineData(196, true)]
    [InlineData(200, true)]
    [InlineData(195, false)]
    public void BlockLoadReadsExactly196Tiles(int n, bool keyi)
    {
        // Two of the lists are derived from their index, so a shifted copy would show: index 195
        // must hold 195 and 195 % 7 = 6. With 200 entries the surplus is cut off.
        var jilu = new DiXiDangChu
        {
            Zuo = "0/0",
            ShiYouLie = Enumerable.Range(0, n).Select(i => (double)i).ToArray(),
            TuWeiLie = Enumerable.Range(0, n).Select(i => i % 7).ToArray(),
            TuLeiLie = Enumerable.Repeat(100, n).ToArray(),
        };
        if (!keyi)
        {
            // One entry too few is refused by the constructor instead of being padded.
            Assert.Throws<InvalidDataException>(() => new DiXi(jilu));
            return;
        }

        var xi = new DiXi(jilu);
        Assert.Equal(DiXi.GeShu, xi.ShiYouLie.Length);
        Assert.Equal(195, xi.ShiYouLie[195]);
        Assert.Equal(195 % 7, xi.TuWeiLie[195]);
        Assert.Equal(100, xi.TuLeiLie[0]);
    }

    [Fact]
    public void NewLocationHasNoNilFieldInItsRecord()
    {
        using var c = new CunDangChang();
        // Nil encodes as the single byte c0, so no key of a default location may be stored as
        // that. Key 0 is a string, and a0 is MessagePack's zero-length string.
        var yuansu = Bianma.Yuansu(Bianma.U(new DiDidianXiDangChu(new DidianXi())));
        Assert.Equal(20, yuansu.Count);
        Assert.DoesNotContain(yuansu, y => y is [0xc0]);
        Assert.Equal("a0", Convert.ToHexStringLower(yuansu[0]));
    }

    [Fact]
    public void LocationNumbersNarrowAsStored()
    {
        // Lei is stored as an integer, so -2.5 becomes -2. Shi is stored as a 32-bit float, whose
        // neighbours at this size lie 128 apart, hence the remainder check.
        var d = new DidianXi { Lei = -2.5, Shi = 1_700_000_100, Dengji = 0.1, GuaiLiang = 4 };
        var du = new DidianXi(Bianma.Du<DiDidianXiDangChu>(Bianma.U(new DiDidianXiDangChu(d))));
        Assert.Equal(-2, du.Lei);
        Assert.Equal(0, du.Shi % 128);
        Assert.Equal(0.1f, (float)du.Dengji);
        Assert.Equal(4, du.GuaiLiang);
    }

    [Fact]
    public void MonsterComesBackInItsStoredPrecisionWithTheFirstPicture()
    {
        using var c = new CunDangChang();
        var g = Yi.Guai(1_700_000_100);
        var jilu = Bianma.Du<DiGuaiXiDangChu>(Bianma.U(new DiGuaiXiDangChu(new DiGuaiXi { Shi = 5.5, GuaiDangXiLie = [g] }, Yi.Ding())));
        // The outer record's own item lists stay null; a monster's items travel inside the
        // monster, as the 5001 check at the end shows.
        Assert.Null(jilu.WuDangXiLie);
        Assert.Equal("-3/12/108/2", jilu.Zuo);
        Assert.Equal("dev-1", jilu.ShebeiHao);
        var du = new DiGuaiXi(jilu);
        var h = du.GuaiDangXiLie.Single();
        Assert.Equal(5.5, du.Shi);
        Assert.Equal(0, h.TuWei);
        Assert.Equal(3, h.Dengji);
        // The list's Shi is a 64-bit float and keeps 5.5, but a monster's Shi is narrowed to 32
        // bits: 1_700_000_100 rounds to the nearest multiple of 128, which is 1_700_000_128.
        Assert.Equal(1_700_000_128, h.Shi);
        Assert.Equal((g.Hao, g.Lei, g.Ming, g.Pin, g.Jieji, g.Bianyi, g.Xue, g.Gongsu), (h.Hao, h.Lei, h.Ming, h.Pin, h.Jieji, h.Bianyi, h.Xue, h.Gongsu));
        Assert.Equal(5001, h.WuDangXiLie.Single().Hao);
    }

    [Fact]
    public void NewMonstersDifferInTheirGrade()
    {
        var moren = new GuaiXi();
        Assert.Equal((-1.0, -1.0), (moren.PanDing, moren.Pin));
        Assert.Empty(moren.WuDangXiLie);

        // A template changes Pin from -1 to 0 while PanDing stays -1. Each name list has a single
        // entry, so the joined name is fixed.
        var yang = new GuaiYangChu { Hao = 11001, Jingyan = 40, Gongsu = 1.5f, MingQian = ["青"], MingZhong = ["山"], MingHou = ["狼"] };
        var cong = new GuaiXi(yang);
        Assert.Equal((11001.0, 0.0, -1.0, 40.0, 1.5), (cong.Hao, cong.Pin, cong.PanDing, cong.Jingyan, cong.Gongsu));
        Assert.Equal("青山狼", cong.Ming);
    }

    [Fact]
    public void EmptyGroundStillWritesAllItsSlots()
    {
        using var c = new CunDangChang();
        // Slots are stored by position, so an empty ground still writes WuShu entries, each with
        // the bytes of a default item record.
        var yuansu = Bianma.Yuansu(Bianma.U(new DimianXiDangChu(new DimianXi { FugaiWei = 9 }, Yi.Ding())));
        Assert.Equal(3, yuansu.Count);
        Assert.Equal(DimianXi.WuShu, Bianma.Yuansu(yuansu[1]).Count);
        Assert.All(Bianma.Yuansu(yuansu[1]), y => Assert.Equal(Bianma.U(new WuDangChu()), y));
    }

    [Fact]
    public void EventsRestoreWithoutNilsAndWithoutTheirItemIds()
    {
        var npcHao = new List<int> { 3, 1 };
        var jilu = new DiShijianDangChu
        {
            Shi = 9,
            NpcHaoLie = npcHao,
            ShijianLie = [new ShijianDangChu { Lei = 1, Ming = "甲", ShiGuan = 10, NpcHaoLie = [], WuHaoLie = [7] }, null, new ShijianDangChu { Lei = 2, Ming = "乙", NpcHaoLie = [] }],
        };
        // Dropping the null entry moves 乙 from index 2 to 1. The outer NpcHaoLie is taken over by
        // reference, so record and live object share one list.
        var du = new DiShijian(jilu);
        Assert.Same(npcHao, du.NpcHaoLie);
        Assert.Equal(["甲", "乙"], du.ShijianLie.Select(s => s.Ming));
        Assert.Empty(du.ShijianLie[0].WuHaoLie);
        Assert.Equal(10, du.ShijianLie[0].ShiGuan);

        // Item ids are written on saving even though loading leaves them out; ShiGuan loses its
        // fraction, 12.99 becoming 12.
        var cun = new ShijianDangChu(new Shijian { ShiGuan = 12.99, WuHaoLie = [4] });
        Assert.Equal(12, cun.ShiGuan);
        Assert.Equal([4], cun.WuHaoLie);
    }

    [Fact]
    public void NpcRegistryRecordReadFromAShortArrayHasEmptyContainers()
    {
        // 91 80 is a one-element array holding an empty map, and 90 an empty array. Keys beyond
        // the end keep the constructor's values, so neither container is null.
        var jilu = Bianma.Du<NpcZongDangChu>(Bianma.FromHex("91 80"));
        Assert.Empty(jilu.NpcHaoZongDanKu!);
        Assert.Empty(jilu.NpcHaoTouKu!);
        var kong = Bianma.Du<NpcZongDangChu>(Bianma.FromHex("90"));
        Assert.NotNull(kong.NpcHaoTouKu);
        Assert.NotNull(kong.NpcHaoZongDanKu);
    }

    [Theory]
    [InlineData(2.7, 3.9, 2, 3)]
    [InlineData(-1.5, -0.5, -1, 0)]
    public void ItemNumbersAreTruncatedTowardZero(double liang, double dengji, int cunLiang, int cunDengji)
    {
        // TouPan has to be true, because an item without it is stored as a default record and its
        // numbers would not be written. Truncation turns -1.5 into -1, not -2.
        var jilu = new WuDangChu(new Wu { TouPan = true, Liang = liang, Dengji = dengji });
        Assert.Equal((cunLiang, cunDengji), (jilu.Liang, jilu.Dengji));
    }

    [Fact]
    public void EmptySlotIsStoredAsTheDefaultRecordWhateverItStillHeld()
    {
        // TouPan alone decides that a slot is empty; the leftover number, name and count must
        // reach neither the file nor the item read back.
        var liu = new Wu { TouPan = false, Hao = 11001, Ming = "旧", Liang = 5 };
        Assert.Equal(Bianma.U(new WuDangChu()), Bianma.U(new WuDangChu(liu)));
        Assert.Equal(default, new Wu(new WuDangChu(liu)));
    }

    [Fact]
    public void PlayerRecordTakesThePositionTheHeroStandsOn()
    {
        using var c = new CunDangChang();
        // The two positions differ on purpose: the record must take the map's JueseZuo and not the
        // player data's own Zuo.
        c.Shu.ShuJu.Zuo = [1, 1];
        c.Di.JueseZuo = [-5, 8];
        var jilu = new ShuDangChu(c.Shu.ShuJu);
        Assert.Equal([-5, 8], jilu.Zuo!);
        Assert.Null(jilu.Chenghao);
        Assert.Equal(0, jilu.ChenghaoShang);
        Assert.Equal(ShuJu.BaoWuLiang, jilu.BaoWuLie!.Length);
    }

    [Fact]
    public void GettersFillTheCacheOnceAndNeverAnswerNothing()
    {
        using var c = new CunDangChang();
        var z = Yi.Ding();

        var dimian = c.Di.QuDimianXi(z);
        Assert.Same(dimian, c.Di.QuDimianXi(z));
        // Asking for new ground fills the cache without creating its folder, unlike the getters
        // below, which write their file at once.
        Assert.False(Directory.Exists(c.Lujing("-3/12/108/2/0")));

        var ge = c.Di.QuFaxianXi(z);
        // The getter writes into the caller's key: DidianWei drops from 2 to 0, which is why the
        // event file further down is expected under 108/0.
        Assert.Equal(0, z.DidianWei);
        Assert.True(File.Exists(c.Lujing("-3/12/108/a2")));
        Assert.Same(ge, c.Di.DiKuaiKu[-3][12].GeKu[108].FaxianXi);

        Assert.Same(c.Di.QuDiXi(z), c.Di.QuDiKuaiJi(z).DiXi);
        Assert.True(File.Exists(c.Lujing("-3/12/a1")));
        Assert.NotNull(c.Di.QuDiShijian(z));
        Assert.True(File.Exists(c.Lujing("-3/12/108/0/a4")));

        // Without a key each getter answers for the place the hero stands on.
        c.Di.KuaiZuo = [-3, 12];
        c.Di.GeWei = 108;
        c.Di.DidianWei = 0;
        Assert.Same(c.Di.QuDiShijian(z), c.Di.QuDiShijian());
        Assert.Same(ge, c.Di.QuFaxianXi());
    }

    [Theory]
    [InlineData(100, new[] { 100.0 })]
    [InlineData(10, new[] { 10.0, 11.0, 12.0 })]
    [InlineData(120, new[] { 120.0 })]
    [InlineData(7, new double[0])]
    public void NewTileGetsTheLocationsOfItsTerrain(int terrain, double[] kinds)
    {
        using var c = new CunDangChang();
        var z = Yi.Ding();
        // The terrain must be set before the locations are requested, since they are generated
        // from it on the first call. Terrain 10 yields three kinds, 7 yields none.
        c.Di.QuDiXi(z).TuLeiLie[z.GeWei] = terrain;

        var lie = c.Di.QuFaxianXi(z).DidianXiLie;

        Assert.Equal(kinds, lie.Select(d => d.Lei));
        Assert.Equal(lie.Count, Bianma.Du<DiFaxianXiDangChu>(File.ReadAllBytes(c.Lujing("-3/12/108/a2"))).DidianXiLie!.Count);
    }

    [Fact]
    public void MonsterListIsPrunedOfDepartedAndTemplatelessMonsters()
    {
        using var c = new CunDangChang();
        var z = Yi.Ding();
        var lie = c.Di.QuDiGuaiXi(z);
        Assert.True(File.Exists(c.Lujing("-3/12/108/2/a3")));
        double xian = c.Shu.ShuJu.ShiYou;
        // With the clock at xian only the first monster stays: the second ends exactly now, the
        // third is past, and the fourth loses its Hao below. Index 3 relies on the new list being
        // empty.
        lie.GuaiDangXiLie.AddRange([Yi.Guai(xian + 10), Yi.Guai(xian), Yi.Guai(xian - 1), Yi.Guai(xian + 20) ]);
        lie.GuaiDangXiLie[3].Hao = 0;
        Assert.Same(lie, c.Di.QuDiGuaiXi(z));
        Assert.Equal([xian + 10], lie.GuaiDangXiLie.Select(g => g.Shi));
    }

    [Theory]
    [InlineData(100.2, 100.9, false)] // the stay ends within the current second
    [InlineData(100.9, 100.2, false)]
    [InlineData(100.9, 101.0, true)]
    [InlineData(100.0, 101.5, true)]
    [InlineData(101.0, 100.9, false)]
    public void MonsterStaysWhileItsWholeSecondIsAfterTheClocksWholeSecond(double shiYou, double shi, bool liu)
    {
        using var c = new CunDangChang();
        var z = Yi.Ding();
        var lie = c.Di.QuDiGuaiXi(z);
        // The clock is set after the list exists, so the second getter call does the pruning. Both
        // times are cut to whole seconds: 100.2 against 100.9 is 100 against 100 and the monster
        // goes, while 100.9 against 101.0 keeps it.
        c.Shu.ShuJu.ShiYou = 1_700_000_000 + shiYou;
        lie.GuaiDangXiLie.Add(Yi.Guai(1_700_000_000 + shi));
        Assert.Equal(liu, c.Di.QuDiGuaiXi(z).GuaiDangXiLie.Count == 1);
    }

    [Fact]
    public void NewBlockIsGeneratedCachedAndStoredOnce()
    {
        using var c = new CunDangChang();
        var z = Yi.Ding();
        var xi = c.Di.QuDiXi(z);
        Assert.Same(xi, c.Di.QuDiXi(z));
        var cun = Bianma.Du<DiXiDangChu>(File.ReadAllBytes(c.Lujing("-3/12/a1")));
        // Terrain is a double in the live block and an integer in the record, hence the cast
        // before comparing.
        Assert.Equal(xi.TuLeiLie, cun.TuLeiLie!.Select(v => (double)v));
        Assert.All(cun.TuLeiLie!, lei => Assert.Contains(lei, DiKong.DixingLeiLie));
    }
}
