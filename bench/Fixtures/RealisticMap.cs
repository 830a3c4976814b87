/*
 * Builds one densely filled map position in memory for the map record benchmarks. Fill makes a
 * block, a tile with its locations and a monster list, and hands each to the given DiKong under
 * the ZuoDing that Position returns, so a caller reaches the data again through Position. Items
 * come from RealisticRecord, and the ShuKong passed in must already hold its item and monster
 * templates.
 */
using Wanderer.Game.Combat;
using Wanderer.Game.Core;
using Wanderer.Game.World;

namespace Wanderer.Bench.Fixtures;

/// <summary>
/// A well-visited place: a block with every tile visited, a tile holding several explored locations, and
/// a location crowded with monsters that carry items. Put into the map controller's cache at one position.
/// </summary>
public static class RealisticMap
{
    public const int Locations = 6;
    public const int Monsters = 30;
    public const int ItemsPerMonster = 3;

    /// <summary>A position some way from the origin, on its location 2.</summary>
    public static ZuoDing Position() => new(37, -52, 2, -4, 91, 2, 0);

    public static void Fill(DiKong di, ShuKong shu, double now)
    {
        ArgumentNullException.ThrowIfNull(di);
        ArgumentNullException.ThrowIfNull(shu);
        ZuoDing z = Position();

        var block = new DiXi();
        for (int i = 0; i < DiXi.GeShu; i++)
        {
            // Cell 0 gets now and cell 10 gets now - 970; the pair of type and picture repeats
            // only after 35 cells.
            block.ShiYouLie[i] = now - (i * 97);
            block.TuLeiLie[i] = 100 + (i % 5 * 10);
            block.TuWeiLie[i] = i % 7;
        }

        di.FangDiXi(z, block);

        var tile = new FaxianXi { KaiPan = true, Jindu = 812.5, DidianWei = 2 };
        for (int i = 0; i < Locations; i++)
        {
            // Location 0 alone has Lei 110 and LilianPan set; the others get Lei 21 to 25.
            tile.DidianXiLie.Add(new DidianXi
            {
                Ming = "青石镇" + i,
                Lei = i == 0 ? 110 : 20 + i,
                Dengji = 45 + i,
                TuWei = i,
                LilianPan = i == 0,
                GuaiTuWeiLie = Enumerable.Range(0, 8).ToList(),
                Shi = now + 86400,
                YunyuXiaolv = 0.35,
                WuqiYangLie = Enumerable.Range(10001, 10).ToArray(),
                YifuYangLie = Enumerable.Range(10101, 10).ToArray(),
                WuqiDuanzaoZhi = 12.5,
                YifuDuanzaoZhi = 7.25,
                GuaiLiang = 12,
                GuaiKaiGailv = 40,
                GuaiKaiLiang = 3,
                NpcLuguoGailv = 0.2,
                NpcLiang = 4,
                NpcShijianShuaShi = now + 3600,
                YanwuchangCi = 2,
            });
        }

        di.FangFaxianXi(z, tile);

        GuaiXi dropper = RealisticRecord.AnyMonster(shu);
        // Sorted so that an index picks the same template in each run; an empty list would make
        // the modulo below divide by zero.
        var items = shu.WuYangKu.Keys.Where(h => h > 1000).OrderBy(h => h).ToList();
        var list = new DiGuaiXi { Shi = now };
        var kinds = shu.GuaiYangKu.Values.OrderBy(g => g.Hao).ToList();
        for (int i = 0; i < Monsters; i++)
        {
            var g = new GuaiXi(kinds[i % kinds.Count]) { Dengji = 50 + i, Lei = 1 + (i % 3), Pin = i % 5, PanDing = i, Shi = now + 1e6 };
            GongshiKu.SuanGuai(g);
            // Set again after SuanGuai, so the stored time is now + 1e6 whatever that call leaves
            // in it.
            g.Shi = now + 1e6;
            for (int n = 0; n < ItemsPerMonster; n++)
            {
                // Monster 0 takes items 0 to 2, monster 29 items 87 to 89, wrapping round when
                // there are fewer templates.
                g.WuDangXiLie.Add(RealisticRecord.Make(items[((i * ItemsPerMonster) + n) % items.Count], n, dropper));
            }

            list.GuaiDangXiLie.Add(g);
        }

        di.FangDiGuaiXi(z, list);
    }
}
