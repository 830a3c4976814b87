using Wanderer.Engine;
using Wanderer.Engine.Platform;
using Wanderer.Engine.Ui;
using Wanderer.Game.Content;
using Wanderer.Game.Items;
using Wanderer.Game.Save;

namespace Wanderer.Game.Core;

// Start-up: the item and monster templates, the save root, the player record loaded (or the new-game
// screen shown when it cannot be) and the indexes that follow it.
public sealed partial class ShuKong
{
    /// <summary>On-screen text the save root (and save failures) are appended to.</summary>
    public Text? CuowuWen;

    /// <summary>The three plain monster folders, loaded before the rare-pet areas.</summary>
    public static readonly string[] PuGuaiMuluLie = ["Guai/Xiaoguai", "Guai/Jingying", "Guai/Boss/5道路"];

    /// <summary>The five rare-pet areas in area order: tab label and resource folder.</summary>
    public static readonly (string Ming, string Mulu)[] ZhenchongQuLie =
    [
        ("山林", "Guai/Boss/1山林"),
        ("沼泽", "Guai/Boss/2沼泽"),
        ("秘境", "Guai/Boss/3仙境"),
        ("废墟", "Guai/Boss/4陵墓"),
        ("神兽", "Guai/Boss/6神兽"),
    ];

    /// <summary>The notice of a boot stopped by content the rules cannot work with; the details are in the log.</summary>
    public const string NeirongCuoTongzhi = "游戏数据有误，无法开始（详见日志）";

    /// <summary>Folder of the item templates.</summary>
    public const string WuMulu = "Wu";

    public Dictionary<int, WuYangChu> WuYangKu = [];
    public Dictionary<int, GuaiYangChu> GuaiYangKu = [];

    /// <summary>Boss template id to [area, position within the area]; the position addresses saved rare pets.</summary>
    public Dictionary<int, int[]> ZhenchongWeiKu = [];

    /// <summary>Per area, one rare-pet store per boss kind, in load order.</summary>
    public List<List<ShoucangZu>> ZhenchongKuLie = [];

    /// <summary>Per area, the collected picture indexes of each boss kind, in the same order as <see cref="ZhenchongKuLie"/>.</summary>
    public List<List<Shoucang>> ZhenchongShoucangLie = [];

    /// <summary>The whole content as checked at boot, for controllers that need more of it than the template maps.</summary>
    public MubanJi? NeirongJi;

    /// <summary>The save root: the persistent data folder with "1" appended.</summary>
    public string CunLujing = "";

    /// <summary>The application's folders; the scene builder sets them.</summary>
    public AppPaths? Lujing;

    /// <summary>The persistent data folder, wiped at every start.</summary>
    public string ChijiuLujing => Lujing?.PersistentDataPath ?? throw new InvalidOperationException("the application's folders are not set");

    /// <summary>
    /// The player controller's boot: templates, rare-pet areas, new-game defaults, save root, then the
    /// player save; with a save, the bookmarks and collection indexes follow.
    /// </summary>
    public void QidongShu()
    {
        var ziyuan = Node.Scene?.Resources ?? throw new InvalidOperationException("no resource folders to load the templates from");
        ShanShuPan = false;
        ShuJu = new ShuJu();

        // Content the rules cannot work with stops the boot here, before any map is filled, with the
        // file, template and field named on screen and in the log. The folders read below come from
        // the same parsed store, so nothing is read or parsed a second time.
        try
        {
            NeirongJi = ContentValidator.Validate(ziyuan);
        }
        catch (ContentException e)
        {
            if (CuowuWen is not null)
            {
                CuowuWen.Content += e.Message + "\n";
            }

            if (World.DiKong.Instance is { } di)
            {
                di.Tongzhi = NeirongCuoTongzhi;
            }

            throw;
        }

        foreach (string mulu in PuGuaiMuluLie)
        {
            foreach (var muban in MubanKu.DuGuai(ziyuan, mulu))
            {
                GuaiYangKu.Add(muban.Hao, muban);
            }
        }

        var zhuang = ZhuangKong.Shili;
        for (int qu = 0; qu < ZhenchongQuLie.Length; qu++)
        {
            zhuang.ZhenchongZuJianLie.Add(ZuoQuJian(zhuang, qu));
            var zuLie = new List<ShoucangZu>();
            var shoucangLie = new List<Shoucang>();
            ZhenchongKuLie.Add(zuLie);
            ZhenchongShoucangLie.Add(shoucangLie);

            var mubanLie = MubanKu.DuGuai(ziyuan, ZhenchongQuLie[qu].Mulu);
            for (int i = 0; i < mubanLie.Count; i++)
            {
                var muban = mubanLie[i];
                ZhenchongWeiKu.Add(muban.Hao, [qu, i]);
                zuLie.Add(new ShoucangZu { Hao = muban.Hao });
                shoucangLie.Add(new Shoucang());
                GuaiYangKu.Add(muban.Hao, muban);
            }
        }

        foreach (var muban in MubanKu.DuWu(ziyuan, WuMulu))
        {
            WuYangKu.Add(muban.Hao, muban);
        }

        XinShu();
        CunLujing = ChijiuLujing + "1";

        var dang = DangKong.Shili;
        dang.Chushihua();
        Node.Scene?.Log.Info(CunLujing);
        if (CuowuWen is not null)
        {
            CuowuWen.Content += CunLujing + "\n";
        }

        if (!dang.DuShu())
        {
            // A record that could not be read was kept aside, and with it the whole save root, so the
            // new hero starts clean: say where, instead of "no save".
            if (dang.ShuYiKaiMing is { } ming)
            {
                string? gen = dang.YiKaiCunGen();
                if (WuCunWen is not null)
                {
                    WuCunWen.Content = gen is null ? HuaiCunWen(ming) : HuaiCunGenWen(gen);
                }
            }

            WuCunWu?.SetActive(true);
            return;
        }

        ChuangjianKuang?.SetActive(false);
        dang.DuJiluZuo();
        YouCunWu?.SetActive(true);
        dang.DuBaojiaWei();
        dang.DuJuexue();
        dang.DuShenbingWei();
        dang.DuZhenchongWei();
    }

    /// <summary>The line the character screen shows when the player record could not be read and was kept as <paramref name="ming"/>.</summary>
    public static string HuaiCunWen(string ming) => "存档无法读取，已另存为 " + ming;

    /// <summary>The line the character screen shows when the unreadable record's whole save root was kept as <paramref name="gen"/>.</summary>
    public static string HuaiCunGenWen(string gen) => "旧存档无法读取，已整个留存于 " + gen + "\n新的行者另起存档";

    /// <summary>A rare-pet area tab made from the tab template, labelled and bound to show its area.</summary>
    private static Node ZuoQuJian(ZhuangKong zhuang, int qu)
    {
        var moban = zhuang.ZhenchongZuJianMu ?? throw new InvalidOperationException("no rare-pet area tab template");
        var jian = Node.Instantiate(moban, zhuang.ZhenchongZuJianFu);
        jian.SetActive(true);
        if (jian.ChildCount > 0 && jian.GetChild(0).GetComponent<Text>() is { } wen)
        {
            wen.Content = ZhenchongQuLie[qu].Ming;
        }

        jian.GetComponent<Button>()?.OnClick.AddListener(() => ZhuangKong.Shili.GaiZhenchongZu(qu, false, 0));
        return jian;
    }
}
