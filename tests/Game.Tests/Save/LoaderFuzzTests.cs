/*
 * Feeds each loader its own valid file, damaged variants of it and the valid files of the other
 * loaders, and requires that no call throws or allocates too much. YouxiaoWenjian produces the
 * valid bytes and Bianti derives the damaged ones. One CunDangChang serves the whole run, so
 * cached state is reset before each load. The fixed random seed makes a failure repeatable.
 */
using Wanderer.Game.Save;
using Wanderer.Game.World;

namespace Wanderer.Game.Tests.Save;

/// <summary>Random and damaged files fed to every loader: each answers, none throws, memory stays bounded.</summary>
public class LoaderFuzzTests
{
    /// <summary>
    /// Variants Bianti yields per loader: 8 fixed ones and 16 from its loop, four of each kind. The
    /// 8 subtracted there must match the number of fixed ones.
    /// </summary>
    private const int LunShu = 24;

    /// <summary>
    /// Each path must be the one its call reads, as DuZhenchongWu([1, 0], 9) reads 1/0/b9. The
    /// returned bool is not checked.
    /// </summary>
    private static readonly (string Lujing, Func<CunDangChang, bool> Du)[] Loaders =
    [
        ("0/a", c => c.Dang.DuShu()),
        ("0/a10", c => { c.Dang.DuJuexue(); return true; }),
        ("0/a11", c => { c.Dang.DuZhenchongWei(); return true; }),
        ("0/a12", c => { c.Dang.DuShenbingWei(); return true; }),
        ("0/a14", c => c.Dang.DuZaixianGuoLv()),
        ("0/a16", c => c.Dang.DuGongnengKai()),
        ("0/a17", c => { c.Dang.DuJiluZuo(); return true; }),
        ("0/c7", c => c.Dang.DuShenbingWu(7)),
        ("1/0/b9", c => c.Dang.DuZhenchongWu([1, 0], 9)),
        ("-3/12/a1", c => c.Dang.DuDiXi(Yi.Ding())),
        ("-3/12/108/a2", c => c.Dang.DuDiFaxianXi(Yi.Ding())),
        ("-3/12/108/2/a3", c => c.Dang.DuDiDidianGuaiXi(Yi.Ding())),
        ("-3/12/108/2/a4", c => c.Dang.DuDiDidianShijianXi(Yi.Ding())),
        ("-3/12/108/2/4/a5", c => c.Dang.DuDiDidianTanweiWu(4, Yi.Ding())),
        ("-3/12/108/2/0/a6", c => c.Dang.DuDiDidianDimianXi(Yi.Ding())),
        ("N5", c => c.Dang.DuNpc(5)),
    ];

    [Fact]
    public void EveryLoaderSurvivesDamagedFiles()
    {
        var suiji = new Random(20261230);
        using var c = new CunDangChang();
        var youxiao = YouxiaoWenjian(c);
        int ci = 0;
        foreach (var (lujing, du) in Loaders)
        {
            var yuan = youxiao[lujing];

            // Every other loader's good file is a value of the wrong shape here.
            var qita = youxiao.Where(y => y.Key != lujing).Select(y => y.Value);
            foreach (var shuju in Bianti(yuan, suiji).Concat(qita))
            {
                Directory.CreateDirectory(Path.GetDirectoryName(c.Lujing(lujing))!);
                File.WriteAllBytes(c.Lujing(lujing), shuju);
                // Blocks and NPCs from the previous file are dropped, so a loader cannot be helped
                // or disturbed by earlier results.
                c.Di.DiKuaiKu.Clear();
                NpcKong.Shili.NpcLie.Clear();
                Yi.Wangge(c.Shu);
                // This counts bytes allocated by the current thread, including those already
                // collected, so a buffer sized from a false length shows up even if it is
                // short-lived.
                long qian = GC.GetAllocatedBytesForCurrentThread();
                var jieguo = Record.Exception(() => du(c));
                Assert.Null(jieguo);
                Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - qian, 0, 64L * 1024 * 1024);
                ci++;
            }
        }

        // The lower bound is 16 * 24 = 384 and guards against a loop that silently tests nothing;
        // the 15 foreign files per loader come on top.
        Assert.True(ci >= Loaders.Length * LunShu);
        Assert.True(DangKongFileTests.Hang(c.CuowuWen).Length <= DiKong.CuowuHangShangxian);
    }

    /// <summary>One good file per loader, written by the saves themselves.</summary>
    private static Dictionary<string, byte[]> YouxiaoWenjian(CunDangChang c)
    {
        var z = Yi.Ding();
        Yi.Wangge(c.Shu);
        c.Shu.ShenbingKu[7] = Yi.Wu(11001);
        c.Shu.ZhenchongKuLie[1][0].ChongKu[9] = Yi.Chong(9);
        c.Shu.ZhenchongShoucangLie[1][0].Jia(9);
        c.Shu.JuexueShoucang.Jia(24001);
        c.Shu.ShenbingShoucang.Jia(7);
        c.Shu.ZaixianGuolvLie = [1, 2, 3];
        c.Shu.GongnengKaiLie = [true];
        c.Di.QuFaxianXi(z).DidianXiLie.Add(new DidianXi { Ming = "道路" });
        // QuFaxianXi has just set DidianWei to 0, but the monster, event and ground files are
        // expected under 108/2.
        z.DidianWei = 2;
        c.Di.QuDiGuaiXi(z).GuaiDangXiLie.Add(Yi.Guai(1_900_000_000));
        c.Di.QuDiShijian(z).ShijianLie.Add(new Shijian { Ming = "事", NpcHaoLie = [1] });
        c.Di.QuDimianXi(z).WuLie[0] = Yi.Wu(5001);

        c.Dang.CunShu();
        c.Dang.CunJuexue();
        c.Dang.CunZhenchongWei();
        c.Dang.CunShenbingWei();
        c.Dang.CunZaixianGuolv();
        c.Dang.CunGongnengKai();
        c.Dang.CunJiluZuo();
        c.Dang.CunShenbingWu(7);
        c.Dang.CunZhenchongWu([1, 0], 9);
        c.Dang.CunDiXi(z);
        c.Dang.CunDiFaxianXi(z);
        c.Dang.CunDiDidianGuaiXi(z);
        c.Dang.CunDiDidianShijianXi(z);
        c.Dang.CunDidianTanweiWu(4, [Yi.Wu(5002)], z);
        c.Dang.CunDiDidianDimianXi(z);
        Directory.CreateDirectory(c.CunGen);
        // The NPC file is encoded directly from a record, not through a Dang save call, so its
        // folder is created first.
        File.WriteAllBytes(c.Lujing("N5"), Bianma.U(new NpcDangChu(new NpcXi { Hao = 5, Ming = "甲" }, z)));
        return Loaders.ToDictionary(l => l.Lujing, l => File.ReadAllBytes(c.Lujing(l.Lujing)));
    }

    /// <summary>Truncations, flipped bits, random bytes, huge declared lengths and deep nesting.</summary>
    private static IEnumerable<byte[]> Bianti(byte[] yuan, Random suiji)
    {
        yield return yuan;
        yield return [];
        // An array claiming 4294967295 elements with none following, then a string claiming
        // 2147483647 bytes with one present.
        yield return Bianma.FromHex("dd ffffffff");
        yield return Bianma.FromHex("91 db 7fffffff 61");
        // Extension type 63 hex is the library's LZ4 block; these two declare unpacked sizes of
        // 2147483647 and 16777215 bytes over almost no data.
        yield return Bianma.FromHex("c9 7fffffff 63 d2 7fffffff");
        yield return Bianma.FromHex("c7 06 63 d2 00ffffff 00");
        // Unbounded recursion here would overflow the stack and end the process, which
        // Record.Exception cannot catch. The second form starts as a 31-element array, the player
        // record's length, and nests maps as keys.
        yield return [.. Enumerable.Repeat((byte)0x91, 200_000), 0xc0];
        yield return [0xdc, 0x00, 0x1f, .. Enumerable.Repeat((byte)0x81, 100_000), 0xc0];
        for (int i = 0; i < LunShu - 8; i++)
        {
            // The clone keeps yuan intact, as later variants and other loaders reuse it.
            var b = (byte[])yuan.Clone();
            switch (i % 4)
            {
                case 0:
                    yield return b[..suiji.Next(b.Length)];
                    break;
                case 1:
                    // The bound is drawn again on each pass, giving one to four flips.
                    for (int k = 0; k < 1 + suiji.Next(4); k++)
                    {
                        b[suiji.Next(b.Length)] ^= (byte)(1 << suiji.Next(8));
                    }

                    yield return b;
                    break;
                case 2:
                    b[suiji.Next(b.Length)] = (byte)suiji.Next(256);
                    yield return b;
                    break;
                default:
                    var luan = new byte[suiji.Next(1, 300)];
                    suiji.NextBytes(luan);
                    yield return luan;
                    break;
            }
        }
    }
}
