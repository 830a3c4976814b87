/*
 * Checks how the map layer places and draws the tiles around the hero. The first test sets the
 * hero's coordinate, opens the map and compares each tile's position on the page with the one
 * worked out from its world coordinate. The second opens the map at several zooms and lets the
 * layer emit its tiles into the recording sink below, then checks how many came and where. In
 * both, the hero's coordinate has to be set before KaiDi.
 */
using System.Numerics;
using Wanderer.Engine;
using Wanderer.Engine.Assets;
using Wanderer.Engine.Ui;
using Wanderer.Game.World;

namespace Wanderer.Game.Tests.World;

public class DiTuCengTests
{
    [Theory]
    [InlineData(0, 0)]
    [InlineData(8, 8)]
    [InlineData(-150, 77)]
    public void EveryTileOfTheNineViewsLiesWhereItsWorldCoordinatePutsIt(int x, int y)
    {
        using var c = new DiChangjing(ye: true);
        c.Shu.ShuJu.Zuo = [x, y];
        c.Di.KaiDi();

        // World offset (dx, dy) from the hero is (−(dx − dy)·84.333, (dx + dy)·41.52) from the hero's
        // screen point; a view is 1181 x 1162.5, which 14 tiles across and 28 rows up miss by 0.34 and 0.06.
        var zhan = new HashSet<(int, int)>();
        var nei = c.Di.DiTuNei!.Rect.AnchoredPosition;
        for (int s = 0; s < DiKong.KuaiShiShu; s++)
        {
            var (kx, ky) = c.Di.ShiKuaiLie[s];
            for (int i = 0; i < 196; i++)
            {
                var ge = DiKong.GeDeZuoDing(new ZuoDing(0, 0, kx, ky, 0, 0, 0), i);
                int dx = ge.ZuoX - x, dy = ge.ZuoY - y;
                var yao = new Vector2(-(dx - dy) * 84.333f, (dx + dy) * 41.52f);
                var shi = c.Di.GeWeiZhiNei(s, i) + nei;
                // The sizes' mismatch adds up to about 0.35, inside the 0.5 allowed, while a tile
                // one step off would miss by more than 80.
                Assert.True(Vector2.Distance(yao, shi) < 0.5f, $"tile {i} of slot {s} at {shi}, not {yao}");
                Assert.True(zhan.Add((ge.ZuoX, ge.ZuoY)), $"({ge.ZuoX}, {ge.ZuoY}) shown twice");
            }
        }

        // Nine views of 196 tiles each, with no coordinate repeated, make 1,764.
        Assert.Equal(1764, zhan.Count);
    }

    [Theory]
    [InlineData(0.9f)]
    [InlineData(1.280281f)]
    [InlineData(2.5f)]
    public void OnlyTilesThatReachTheMapFrameAreDrawn(float suofang)
    {
        using var c = new DiChangjing(ye: true);
        c.Shu.ShuJu.Zuo = [0, 0];
        c.Di.KaiDi();
        c.Di.SuofangKuang!.Rect.LocalScale = new Vector3(suofang, suofang, 0f);
        var ceng = c.Di.DiTuNei!.GetComponent<DiTuCeng>()!;
        var kuang = c.Di.GunlunKuang!.Rect.WorldBounds;
        var sink = new Sink();

        int n = ceng.Emit(c.Di.DiTuNei.Rect.WorldMatrix, Canvas.Bounds, sink);

        // The frame is about 1000 x 700: a few hundred tiles at most, never the whole 1,764.
        Assert.InRange(n, 10, 700);
        // A tile that crosses the frame's edge has to arrive cut to the frame; the 0.01 only
        // absorbs float rounding.
        Assert.All(sink.Cells, a => Assert.True(a.XMin >= kuang.XMin - 0.01f && a.XMax <= kuang.XMax + 0.01f && a.YMin >= kuang.YMin - 0.01f && a.YMax <= kuang.YMax + 0.01f));
    }

    private sealed class Sink : ITileSink
    {
        public List<RectF> Cells { get; } = [];

        public void Cell(Sprite sprite, RectF area, RectF uv, Color tint) => Cells.Add(area);
    }
}
