using Wanderer.Engine;
using Wanderer.Engine.Assets;
using Wanderer.Game.Art;
using Wanderer.Game.Core;

namespace Wanderer.Game.World;

// The map's two start-up operations, once each from the start of play, and the hero's placing on
// the map that the second one does.
public sealed partial class DiKong
{
    /// <summary>Block views of the map window, and tiles per view.</summary>
    public const int KuaiShiShu = 9;

    /// <summary>True once the map has started: from then on only the hero's placing applies the home layout.</summary>
    public bool DiKaiPan;

    /// <summary>The tile pictures each of the nine block views shows, by view slot, tile index order.</summary>
    public Sprite?[][] GeTuLie = [];

    /// <summary>The hero's offset (l, m) from its block's centre tile, and from the centre view's.</summary>
    public int[] GePianyi = new int[2], ChuangPianyi = new int[2];

    /// <summary>Window slot of the view that shows the hero's block, and of the window's centre view.</summary>
    public int JueseKuaiWei = 4, ZhongKuaiWei = 4;

    /// <summary>The coordinate text of the map.</summary>
    public Engine.Ui.Text? ZuoWen;

    /// <summary>The button that starts exploring, hidden while the location view is open.</summary>
    public Node? KaiTansuoJian;

    /// <summary>Start-up, once, before <see cref="KaiDi"/>: zoom, the current location and the tables of the map.</summary>
    public void ChushihuaDi()
    {
        KaiSuofang();
        DidianWei = 0;
        DimianWei = 0;

        GeTuLie = new Sprite?[KuaiShiShu][];
        for (int v = 0; v < KuaiShiShu; v++)
        {
            GeTuLie[v] = new Sprite?[DiXi.GeShu];
        }

        DidianTuLeiKu = ChangjingTuKu.DidianTuLeiKu.ToDictionary(
            kv => kv.Key, kv => kv.Value.Select(PictureGenerator.SpriteFor).ToArray());
        if (ShuKong.Shili.NeirongJi?.DiGuaiYangKu is { } chi)
        {
            ZhuangGuaiYangKu(chi);
        }
    }

    /// <summary>
    /// Starts the map once the player record is in memory: the hero on its loaded coordinate, the
    /// location view reopened when the hero was exploring, tab 0, both pages closed, the ground area
    /// reset and the exploration ticks started.
    /// </summary>
    public void KaiDi()
    {
        DiKaiPan = true;
        int[] zuo = ShuKong.Shili.ShuJu.Zuo;
        GaiZuo([zuo[0], zuo[1]]);

        if (QuFaxianXi().KaiPan)
        {
            DiJian?.ZhiKai();
            KaiTansuoJian?.SetActive(false);
            DiJuese?.JinDidian();
            DidianJian?.ZhiKai();
            DidianMing?.ZhiKai();
            ShuaDidianJian(null);
            GaiTansuoTiao(null);
        }

        QieDidianYe(0, false);
        XianDidianYe(-1);
        ChongDimianWei();
        TansuoXieHao = StartRoutine(TansuoXie());
    }

    /// <summary>
    /// Puts the hero on coordinate <paramref name="p"/>: its block and tile, the home layout for its
    /// block when that has no record yet, the nine block views around it and the tile header.
    /// </summary>
    public void GaiZuo(int[] p)
    {
        ArgumentNullException.ThrowIfNull(p);
        JueseZuo = [p[0], p[1]];
        XieZuoWen();
        var kg = SuanKuaiGe(p[0], p[1]);
        KuaiZuo = [kg.KuaiX, kg.KuaiY];
        GeWei = kg.GeWei;
        GePianyi = [kg.L, kg.M];
        ChuangPianyi = [kg.L, kg.M];
        JueseKuaiWei = 4;
        ZhongKuaiWei = 4;
        ChongZhiChuang(kg.L, kg.M);

        ZuoDiXi(new ZuoDing(), true);
        for (int dy = 1; dy >= -1; dy--)
        {
            for (int dx = -1; dx <= 1; dx++)
            {
                HuiKuaiZuo = [kg.KuaiX + dx, kg.KuaiY + dy];
                HuaKuai((3 * (1 - dy)) + dx + 1, true, null);
            }
        }

        ShuaDidianTou();
    }

    /// <summary>
    /// Shows in view slot <paramref name="s"/> the tiles of z's block (null: the block being drawn when
    /// <paramref name="hui"/>, else the hero's), generating the block when needed.
    /// </summary>
    public void HuaKuai(int s, bool hui, ZuoDing? z)
    {
        if (s >= 0 && s < KuaiWuLie.Length)
        {
            foreach (var wu in KuaiWuLie[s])
            {
                wu.Destroy();
            }

            KuaiWuLie[s].Clear();
        }

        z ??= new ZuoDing(hui);
        var xi = QuDiXi(z);
        if (s < 0 || s >= GeTuLie.Length)
        {
            return;
        }

        ShiKuaiLie[s] = (z.KuaiX, z.KuaiY);
        var tu = GeTuLie[s];
        for (int i = 0; i < DiXi.GeShu && i < tu.Length; i++)
        {
            // A kind the map has no pictures for keeps the image it had.
            if (QuDixingTu((int)xi.TuLeiLie[i], (int)xi.TuWeiLie[i]) is { } sprite)
            {
                tu[i] = sprite;
            }
        }

        // The tile layer's pictures and rows are data the engine does not watch: a redrawn view asks for a frame.
        Scene?.MarkRedraw();
    }

    private void XieZuoWen()
    {
        if (ZuoWen is not null)
        {
            ZuoWen.Content = string.Create(System.Globalization.CultureInfo.InvariantCulture, $"({(int)JueseZuo[0]},{(int)JueseZuo[1]})");
        }
    }
}
