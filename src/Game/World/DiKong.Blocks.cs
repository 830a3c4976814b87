using Wanderer.Engine.Assets;
using Wanderer.Game.Art;
using Wanderer.Game.Core;
using Wanderer.Game.Save;

namespace Wanderer.Game.World;

// Block generation: the fixed home layout of the first block the hero stands in, the random layouts
// of every other block, and the picture pools that keep a block's pictures apart.
public sealed partial class DiKong
{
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
}
