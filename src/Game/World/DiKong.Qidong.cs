using System.Globalization;
using Wanderer.Engine;
using Wanderer.Engine.Assets;
using Wanderer.Engine.Ui;
using Wanderer.Game.Art;
using Wanderer.Game.Combat;
using Wanderer.Game.Content;
using Wanderer.Game.Core;
using Wanderer.Game.Save;

namespace Wanderer.Game.World;

// The map's start-up and its blocks: the two start-up operations, once each from the start of play,
// the hero's placing on the map, block generation, the map cache, the position keys, the block
// geometry, the monster templates and the error text.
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
    public Engine.Ui.Text? ZuoWen => JiemianYin.ZuoWen;

    /// <summary>The button that starts exploring, hidden while the location view is open.</summary>
    public Node? KaiTansuoJian => JiemianYin.KaiTansuoJian;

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

    // Block generation: the fixed home layout of the first block the hero stands in, the random layouts
    // of every other block, and the picture pools that keep a block's pictures apart.

    /// <summary>The terrain kinds a block holds, in the order of <see cref="DixingTuKu"/>.</summary>
    public static readonly int[] DixingLeiLie = [10, 20, 30, 100, 110, 120, 130, 140];

    /// <summary>The home layout's fixed tiles: tile index and terrain kind (offsets (0,0), (−4,−4), (−1,−3), (−7,−5), (7,7), (9,6)).</summary>
    public static readonly (int GeWei, int Lei)[] JiaGeLie = [(108, 10), (164, 110), (137, 110), (191, 110), (10, 120), (4, 120)];

    /// <summary>The home layout's tiles whose records are made with the block, and their fixed levels.</summary>
    public static readonly (int GeWei, float Dengji)[] JiaFaxianLie =
    [
        (164, 0.3f), (137, 0.2f), (191, 0.4f), (10, 0.5f), (4, 0.6f),
        (107, 0f), (109, 0f), (94, 0f), (101, 0f), (100, 0f), (114, 0f), (115, 0f), (122, 0f),
    ];

    /// <summary>Tile pictures by terrain kind; the scene supplies them.</summary>
    public Dictionary<int, Sprite[]> DixingTuKu { get; set; } = ChangjingTuKu.DixingTuKu.ToDictionary(
        kv => kv.Key, kv => kv.Value.Select(PictureGenerator.SpriteFor).ToArray());

    /// <summary>
    /// Generates, caches and stores the record of z's block. The home layout leaves a block that is
    /// already cached or stored as it is, and makes the records of its thirteen first tiles.
    /// </summary>
    public void ZuoDiXi(ZuoDing z, bool jia)
    {
        ArgumentNullException.ThrowIfNull(z);
        if (jia)
        {
            if (QuDiKuaiJi(z).DiXi is not null || DangKong.Shili.DuDiXi(z))
            {
                return;
            }

            FangDiXi(z, JiaBuju());
            foreach (var (geWei, dengji) in JiaFaxianLie)
            {
                var ge = GeDeZuoDing(z, geWei);

                // A tile stored earlier (an interrupted first start) keeps what the player saw.
                if (QuGeJi(ge).FaxianXi is null && !DangKong.Shili.DuDiFaxianXi(ge))
                {
                    ZuoFaxianXi(ge, dengji);
                }
            }
        }
        else
        {
            FangDiXi(z, SuijiBuju(KuaiJuliZhi(z.KuaiX, z.KuaiY)));
        }

        DangKong.Shili.CunDiXi(z);
    }

    /// <summary>The home layout: a village in the middle, woods and swamp around, plain elsewhere.</summary>
    public DiXi JiaBuju()
    {
        var bu = new BujuGongju(this);
        foreach (var (geWei, lei) in JiaGeLie)
        {
            bu.Fang(geWei, lei, bu.SuijiTu(lei));
        }

        bu.PuPingdi();
        return bu.Xi;
    }

    /// <summary>A random layout for a block at distance <paramref name="juli"/>: the farther, the richer.</summary>
    public DiXi SuijiBuju(float juli)
    {
        var bu = new BujuGongju(this);
        if (Suiji.Zheng(0, 2) == 1)
        {
            int r = Suiji.Zheng(0, 1000);
            int lei = juli > 2f && r <= 99 ? (juli > 4f && r <= 9 ? 30 : 20) : 10;
            bu.Fang(bu.SuijiGe(), lei, bu.SuijiTu(lei));
        }

        bu.FangChi(110, Suiji.Zheng(2, 6));
        bu.FangChi(120, Suiji.Zheng(1, 5));
        if (juli > 1f)
        {
            bu.FangChi(130, Suiji.Zheng(0, 4));
            bu.FangChi(140, Suiji.Zheng(0, 3));
        }

        bu.PuPingdi();
        return bu.Xi;
    }

    /// <summary>
    /// The picture of a tile of kind <paramref name="lei"/> at <paramref name="tuWei"/>; an index outside
    /// the kind's pictures (an edited or foreign save) gives the kind's first picture, a kind without
    /// pictures null.
    /// </summary>
    public Sprite? QuDixingTu(int lei, int tuWei)
    {
        if (!DixingTuKu.TryGetValue(lei, out var lie) || lie.Length == 0)
        {
            return null;
        }

        return tuWei >= 0 && tuWei < lie.Length ? lie[tuWei] : lie[0];
    }

    /// <summary>The key of tile <paramref name="geWei"/> of z's block, with that tile's world coordinate.</summary>
    public static ZuoDing GeDeZuoDing(ZuoDing z, int geWei)
    {
        ArgumentNullException.ThrowIfNull(z);
        var (l, m) = GePianyiZhi(geWei);
        int x = (14 * z.KuaiY) - (7 * z.KuaiX) + l;
        int y = (14 * z.KuaiY) + (7 * z.KuaiX) + m;
        return new ZuoDing(x, y, z.KuaiX, z.KuaiY, geWei, z.DidianWei, z.DimianWei);
    }

    private int TuShu(int lei) => DixingTuKu.TryGetValue(lei, out var lie) ? lie.Length : 0;

    /// <summary>One block being laid out: the free tiles and the picture pools still to draw from.</summary>
    private sealed class BujuGongju
    {
        private readonly DiKong _di;
        private readonly List<int> _kong = [.. Enumerable.Range(0, DiXi.GeShu)];
        private readonly Dictionary<int, List<int>> _chi = [];

        public BujuGongju(DiKong di)
        {
            _di = di;
            Array.Fill(Xi.ShiYouLie, ShuKong.Shili.ShuJu.ShiYou);
        }

        public DiXi Xi { get; } = new();

        /// <summary>A random free tile, taken.</summary>
        public int SuijiGe()
        {
            int i = Suiji.Zheng(0, _kong.Count);
            int ge = _kong[i];
            _kong.RemoveAt(i);
            return ge;
        }

        /// <summary>A random picture of the kind, repeats allowed.</summary>
        public int SuijiTu(int lei) => Suiji.Zheng(0, _di.TuShu(lei));

        /// <summary>The next picture of the kind's pool; an exhausted pool repeats pictures rather than fail.</summary>
        public int ChiTu(int lei)
        {
            if (!_chi.TryGetValue(lei, out var chi))
            {
                chi = [.. Enumerable.Range(0, _di.TuShu(lei))];
                _chi.Add(lei, chi);
            }

            if (chi.Count == 0)
            {
                return SuijiTu(lei);
            }

            int i = Suiji.Zheng(0, chi.Count);
            int tu = chi[i];
            chi.RemoveAt(i);
            return tu;
        }

        public void Fang(int ge, int lei, int tu)
        {
            _kong.Remove(ge);
            Xi.TuLeiLie[ge] = lei;
            Xi.TuWeiLie[ge] = tu;
        }

        /// <summary><paramref name="shu"/> random free tiles of the kind, pictures from its pool.</summary>
        public void FangChi(int lei, int shu)
        {
            for (int n = 0; n < shu; n++)
            {
                int ge = SuijiGe();
                Fang(ge, lei, ChiTu(lei));
            }
        }

        /// <summary>Every free tile, in index order, becomes plain.</summary>
        public void PuPingdi()
        {
            foreach (int ge in _kong)
            {
                Xi.TuLeiLie[ge] = 100;
                Xi.TuWeiLie[ge] = ChiTu(100);
            }

            _kong.Clear();
        }
    }

    // The map cache: bundles per block, tile and location, and the getters that fill them from the cache,
    // else from the save files, else with new content. A getter never answers with nothing.

    /// <summary>Block bundles by KuaiX, then KuaiY. Entries are only ever added.</summary>
    public Dictionary<int, Dictionary<int, DiKuaiJi>> DiKuaiKu = [];

    /// <summary>Draws, caches and stores a new visit list for a location; set by the map generator.</summary>
    public Action<ZuoDing>? ZuoDiShijianFa;

    public DiKuaiJi QuDiKuaiJi(ZuoDing z)
    {
        ArgumentNullException.ThrowIfNull(z);
        return QuHuoJia(QuHuoJia(DiKuaiKu, z.KuaiX), z.KuaiY);
    }

    public GeJi QuGeJi(ZuoDing z) => QuHuoJia(QuDiKuaiJi(z).GeKu, z.GeWei);

    public DidianJi QuDidianJi(ZuoDing z) => QuHuoJia(QuGeJi(z).DidianKu, z.DidianWei);

    // The entry under the key, made and added first when the cache has none.
    private static T QuHuoJia<T>(Dictionary<int, T> ku, int jian)
        where T : new()
    {
        if (!ku.TryGetValue(jian, out var ji))
        {
            ji = new T();
            ku.Add(jian, ji);
        }

        return ji;
    }

    /// <summary>
    /// The block record of z's block (null: the hero's): cached, else loaded, else generated with a
    /// random layout. Before the map has started, the block of the loaded coordinate gets the home
    /// layout instead: whatever reaches the map first (the offline settlement, a label refresh), a new
    /// game keeps its home village.
    /// </summary>
    public DiXi QuDiXi(ZuoDing? z = null)
    {
        z ??= new ZuoDing();
        var ji = QuDiKuaiJi(z);
        if (ji.DiXi is null && !DangKong.Shili.DuDiXi(z))
        {
            ZuoDiXi(z, !DiKaiPan && ShiZaiZuoKuai(z));
        }

        return ji.DiXi!;
    }

    // True when z's block holds the coordinate the player record was loaded with.
    private static bool ShiZaiZuoKuai(ZuoDing z)
    {
        int[] zuo = ShuKong.Shili.ShuJu.Zuo;
        var kg = SuanKuaiGe(zuo[0], zuo[1]);
        return kg.KuaiX == z.KuaiX && kg.KuaiY == z.KuaiY;
    }

    public void FangDiXi(ZuoDing z, DiXi xi) => QuDiKuaiJi(z).DiXi = xi;

    /// <summary>
    /// The discovery record of z's tile (null: the hero's): cached, else loaded, else created, which
    /// sets the key's location slot to 0.
    /// </summary>
    public FaxianXi QuFaxianXi(ZuoDing? z = null)
    {
        z ??= new ZuoDing();
        var ji = QuGeJi(z);
        if (ji.FaxianXi is null && !DangKong.Shili.DuDiFaxianXi(z))
        {
            ZuoFaxianXi(z, -1f);
        }

        return ji.FaxianXi!;
    }

    public void FangFaxianXi(ZuoDing z, FaxianXi xi) => QuGeJi(z).FaxianXi = xi;

    /// <summary>
    /// The monster list of z's location (null: the hero's): cached, else loaded, else a new empty list
    /// that is stored. Monsters that have left or have no template are removed first (not stored here).
    /// </summary>
    public DiGuaiXi QuDiGuaiXi(ZuoDing? z = null)
    {
        z ??= new ZuoDing();
        var ji = QuDidianJi(z);
        if (ji.DiGuaiXi is null && !DangKong.Shili.DuDiDidianGuaiXi(z))
        {
            XinDiGuaiXi(z);
        }

        var guaiXi = ji.DiGuaiXi!;
        long shi = (long)YouxiShi();
        guaiXi.GuaiDangXiLie.RemoveAll(g => !ZaiDidian(g, shi));
        return guaiXi;
    }

    /// <summary>
    /// A monster stays while it has a template and its stay, in whole seconds, ends after the game
    /// clock in whole seconds: one whose stay ends within the current second has left.
    /// </summary>
    private static bool ZaiDidian(GuaiXi g, long shiYou)
    {
        ArgumentNullException.ThrowIfNull(g);
        return g.Hao > 0 && (long)g.Shi > shiYou;
    }

    /// <summary>Gives z's location an empty monster list and stores it.</summary>
    public void XinDiGuaiXi(ZuoDing z)
    {
        FangDiGuaiXi(z, new DiGuaiXi());
        DangKong.Shili.CunDiDidianGuaiXi(z);
    }

    public void FangDiGuaiXi(ZuoDing z, DiGuaiXi xi) => QuDidianJi(z).DiGuaiXi = xi;

    /// <summary>
    /// The events and visits of z's location (null: the hero's): cached, else drawn anew. The stored
    /// list is never read back: it is written under a ground key, so no load could take it, and every
    /// start draws each location's visits anew (a damaged file would only have shown an error).
    /// </summary>
    public DiShijian QuDiShijian(ZuoDing? z = null)
    {
        z ??= new ZuoDing();
        var ji = QuDidianJi(z);
        if (ji.DiShijian is null)
        {
            if (ZuoDiShijianFa is not null)
            {
                ZuoDiShijianFa(z);
            }

            if (ji.DiShijian is null)
            {
                FangDiShijian(z, new DiShijian { Shi = YouxiShi() });
                DangKong.Shili.CunDiDidianShijianXi(z);
            }
        }

        return ji.DiShijian!;
    }

    public void FangDiShijian(ZuoDing z, DiShijian xi) => QuDidianJi(z).DiShijian = xi;

    /// <summary>
    /// Ground area z.DimianWei of z's location (null: the hero's): cached, else loaded, else a new
    /// empty area that is cached and not stored until something is put on it.
    /// </summary>
    public DimianXi QuDimianXi(ZuoDing? z = null)
    {
        z ??= new ZuoDing();
        var ku = QuDidianJi(z).DimianKu;
        if (!ku.ContainsKey(z.DimianWei) && !DangKong.Shili.DuDiDidianDimianXi(z))
        {
            ku[z.DimianWei] = new DimianXi();
        }

        return ku[z.DimianWei];
    }

    public void FangDimianXi(ZuoDing z, DimianXi xi) => QuDidianJi(z).DimianKu[z.DimianWei] = xi;

    private static double YouxiShi() => ShuKong.Shili.ShuJu.ShiYou;

    // The hero's place on the map that position keys are taken from, and the save keys built from a key.

    /// <summary>The hero's world coordinate X, Y; (0, 0) is the centre of the map.</summary>
    public double[] JueseZuo = new double[2];

    /// <summary>The block the hero stands in.</summary>
    public double[] KuaiZuo = new double[2];

    /// <summary>The block whose view is being drawn.</summary>
    public int[] HuiKuaiZuo = new int[2];

    /// <summary>The hero's tile inside its block, 0 to 195 (108 the centre).</summary>
    public double GeWei = 108;

    /// <summary>The location slot selected on the hero's tile.</summary>
    public double DidianWei;

    /// <summary>The ground area shown for the current location, 0 to 4.</summary>
    public double DimianWei;

    /// <summary>Block key "KuaiX/KuaiY": the block's save folder.</summary>
    public static string QuDiJian(ZuoDing z)
    {
        ArgumentNullException.ThrowIfNull(z);
        return string.Create(CultureInfo.InvariantCulture, $"{z.KuaiX}/{z.KuaiY}");
    }

    /// <summary>Tile key: block key "/" GeWei.</summary>
    public static string QuGeJian(ZuoDing z)
    {
        ArgumentNullException.ThrowIfNull(z);
        return string.Create(CultureInfo.InvariantCulture, $"{z.KuaiX}/{z.KuaiY}/{z.GeWei}");
    }

    /// <summary>Location key: tile key "/" DidianWei; the folder of the location's monsters and events.</summary>
    public static string QuDidianJian(ZuoDing z)
    {
        ArgumentNullException.ThrowIfNull(z);
        return string.Create(CultureInfo.InvariantCulture, $"{z.KuaiX}/{z.KuaiY}/{z.GeWei}/{z.DidianWei}");
    }

    /// <summary>Ground key: location key "/" DimianWei.</summary>
    public static string QuDimianJian(ZuoDing z)
    {
        ArgumentNullException.ThrowIfNull(z);
        return string.Create(CultureInfo.InvariantCulture, $"{z.KuaiX}/{z.KuaiY}/{z.GeWei}/{z.DidianWei}/{z.DimianWei}");
    }

    /// <summary>Stall key: location key "/" the stall index <paramref name="n"/>.</summary>
    public static string QuTanweiJian(ZuoDing z, int n)
    {
        ArgumentNullException.ThrowIfNull(z);
        return string.Create(CultureInfo.InvariantCulture, $"{z.KuaiX}/{z.KuaiY}/{z.GeWei}/{z.DidianWei}/{n}");
    }

    // The isometric block geometry: which block and tile a world coordinate lies in, and how far a block
    // lies from the origin.

    /// <summary>Tile index of a block's centre tile.</summary>
    public const int ZhongGeWei = 108;

    /// <summary>
    /// The block (h, e), the offsets (l, m) from its centre tile and the tile index of the world tile
    /// (x, y). One correction each way after the rounding always lands in the one block that holds it.
    /// </summary>
    public static KuaiGe SuanKuaiGe(int x, int y)
    {
        // Widened before the sums: a coordinate read from an edited save may be anything.
        long e = BanXiangLing((x + (long)y) / 28.0);
        long l = x - (14 * e);
        long m = y - (14 * e);
        long h = (long)Math.Round((m - l) / 14.0, MidpointRounding.AwayFromZero);
        l += 7 * h;
        m -= 7 * h;
        if (l - m > 7)
        {
            h--;
            l -= 7;
            m += 7;
        }
        else if (l - m <= -7)
        {
            h++;
            l += 7;
            m -= 7;
        }

        if (l + m > 15)
        {
            e++;
            l -= 14;
            m -= 14;
        }
        else if (l + m < -12)
        {
            e--;
            l += 14;
            m += 14;
        }

        return new KuaiGe((int)h, (int)e, (int)l, (int)m, GeWeiZhi((int)l, (int)m));
    }

    /// <summary>Tile index of the offsets (l, m) from a block's centre: row 15 − (l + m), column ⌊(l − m) / 2⌋ + 3.</summary>
    public static int GeWeiZhi(int l, int m)
    {
        int he = l + m;
        return (7 * (15 - he)) + ((l - m - Math.Abs(he % 2)) / 2) + 3;
    }

    /// <summary>The offsets (l, m) from the centre tile of tile <paramref name="geWei"/> (0..195).</summary>
    public static (int L, int M) GePianyiZhi(int geWei)
    {
        int r = geWei / 7;
        int c = geWei % 7;
        int he = 15 - r;

        // In each row l − m runs over the seven values of the row's parity.
        int cha = (2 * (c - 3)) + Math.Abs(he % 2);
        return ((he + cha) / 2, (he - cha) / 2);
    }

    /// <summary>The distance of block (h, e) from the origin: the larger coordinate of its centre tile / 14.</summary>
    public static float KuaiJuliZhi(int h, int e)
    {
        long a = ((14L * h) + (28L * e)) / 2;
        long b = (28L * e) - a;
        return Math.Max(Math.Abs(a), Math.Abs(b)) / 14f;
    }

    /// <summary>A new key of the coordinate <paramref name="p"/>, its block and tile; location and ground are the hero's.</summary>
    public ZuoDing ZhuanZuoDing(ZuoDangChu p)
    {
        ArgumentNullException.ThrowIfNull(p);
        var kg = SuanKuaiGe(p.X, p.Y);
        return new ZuoDing(p.X, p.Y, kg.KuaiX, kg.KuaiY, kg.GeWei, (int)DidianWei, (int)DimianWei);
    }

    /// <summary>The distance from the origin of z's block (null: the hero's).</summary>
    public float QuKuaiJuli(ZuoDing? z = null)
    {
        z ??= new ZuoDing();
        return KuaiJuliZhi(z.KuaiX, z.KuaiY);
    }

    // Nearest integer; an exact half goes toward zero.
    private static long BanXiangLing(double c)
    {
        double t = Math.Truncate(c);
        return Math.Abs(c - t) == 0.5 ? (long)t : (long)Math.Round(c);
    }

    /// <summary>Terrain kind to the templates whose pictures new locations take; also the spawner's pool.</summary>
    public Dictionary<int, GuaiYangChu[]> DidianGuaiYangKu { get; set; } = [];

    /// <summary>Terrain kind to the ordinary templates of location monsters.</summary>
    public Dictionary<int, GuaiYangChu[]> PuGuaiYangKu { get; set; } = [];

    /// <summary>Terrain kind to the boss templates of location monsters.</summary>
    public Dictionary<int, GuaiYangChu[]> ShoulingYangKu { get; set; } = [];

    /// <summary>Replaces the three template pools by the ones loaded from content.</summary>
    public void ZhuangGuaiYangKu(DiGuaiYangKuJi ku)
    {
        DidianGuaiYangKu = new Dictionary<int, GuaiYangChu[]>(ku.DidianGuaiYangKu);
        PuGuaiYangKu = new Dictionary<int, GuaiYangChu[]>(ku.PuGuaiYangKu);
        ShoulingYangKu = new Dictionary<int, GuaiYangChu[]>(ku.ShoulingYangKu);
    }

    /// <summary>Loads the pools of <paramref name="ziyuan"/> against the monster templates of the boot.</summary>
    public void ZhuangGuaiYangKu(IResourceStore ziyuan, IReadOnlyDictionary<int, GuaiYangChu> guaiKu) =>
        ZhuangGuaiYangKu(MubanKu.DuDiGuaiYangKu(ziyuan, guaiKu));

    // The on-screen text that failed saves and loads append their messages to.

    /// <summary>How many lines the error text keeps: a failing disk must not grow it without bound.</summary>
    public const int CuowuHangShangxian = 40;

    /// <summary>The on-screen error text; the scene builder sets it.</summary>
    public Text? CuowuWen;

    /// <summary>A notice the error strip shows for as long as it is set (saves failing); "" for none.</summary>
    public string Tongzhi = "";

    /// <summary>Seconds a passing notice stays on the strip.</summary>
    public const double TishiMiao = 8;

    /// <summary>
    /// The short lines for the player about faults already dealt with (a damaged file kept aside), newest
    /// last; the strip shows the newest while it is fresh. The full messages go to the log and the error text.
    /// </summary>
    public string Tishi = "";

    /// <summary>Engine seconds until which the newest passing notice shows.</summary>
    public double TishiDao;

    /// <summary>Shows <paramref name="wen"/> on the strip for <see cref="TishiMiao"/> seconds.</summary>
    public void XianTishi(string wen)
    {
        Tishi = JiaCuowuHang(Tishi, wen);
        TishiDao = (Scene?.Time.Seconds ?? 0) + TishiMiao;
    }

    /// <summary>Appends a message and a line break to the error text, keeping only its last lines.</summary>
    public void JiaCuowu(string xiaoxi)
    {
        if (CuowuWen is not null)
        {
            CuowuWen.Content = JiaCuowuHang(CuowuWen.Content, xiaoxi);
        }
    }

    /// <summary>
    /// The old text, then the message, then "\n", cut to the last <see cref="CuowuHangShangxian"/> lines
    /// (a line ends with its "\n").
    /// </summary>
    public static string JiaCuowuHang(string? jiu, string xiaoxi)
    {
        string xin = (jiu ?? "") + xiaoxi + "\n";
        int hang = 0;
        for (int i = xin.Length - 1; i >= 0; i--)
        {
            // The final "\n" closes the newest line; each earlier one closes an older line.
            if (xin[i] == '\n' && ++hang > CuowuHangShangxian)
            {
                return xin[(i + 1)..];
            }
        }

        return xin;
    }
}

/// <summary>Where a world tile lies: block (KuaiX, KuaiY), offsets (L, M) from the block's centre tile, tile index.</summary>
public readonly record struct KuaiGe(int KuaiX, int KuaiY, int L, int M, int GeWei);
