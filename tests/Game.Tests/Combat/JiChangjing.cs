using Wanderer.Engine;
using Wanderer.Engine.Ui;
using Wanderer.Game.Combat;
using Wanderer.Game.Core;
using Wanderer.Game.Tests.Core;
using Wanderer.Game.Ui;

namespace Wanderer.Game.Tests.Combat;

/// <summary>
/// The rules scene with the skill controller's screen parts made (icons, names, descriptions, the page
/// total, bars and texts) and a toast layer whose copies keep every message in order.
/// </summary>
internal sealed class JiChangjing : IDisposable
{
    private readonly Node _ceng;

    public JiChangjing(GuizeSuiji? suiji = null)
    {
        C = new GuizeChangjing(suiji);
        var root = C.Scene.Root;
        var xi = root.CreateChild("XiKong").AddComponent<XiKong>();
        root.CreateChild("ZhuangKong").AddComponent<Wanderer.Game.Items.ZhuangKong>();
        _ceng = root.CreateChild("XiCeng");
        var moban = root.CreateChild("XiaoxiMoban");
        xi.XiaoxiMoban = moban;
        xi.XiaoxiWen = moban.AddComponent<Text>();
        xi.XiCeng = _ceng;

        var ji = C.JiKong;
        for (int i = 0; i < JiKong.JiWeiLiang; i++)
        {
            var tu = root.CreateChild("Ji" + i);
            ji.JiTuLie[i] = tu.AddComponent<Image>();
            ji.JiMingLie[i] = tu.CreateChild("Ming").AddComponent<Text>();
            ji.JiShuoLie[i] = tu.CreateChild("Shuo").AddComponent<Text>();
            tu.SetActive(false);
        }

        for (int e = 0; e < JiKong.YeWeiLiang; e++)
        {
            var tu = root.CreateChild("JiShang" + e);
            ji.JiShangTuLie[e] = tu.AddComponent<Image>();
            ji.JiShangMingLie[e] = tu.CreateChild("Ming").AddComponent<Text>();
            ji.JiShangShuoLie[e] = tu.CreateChild("Shuo").AddComponent<Text>();
            tu.SetActive(false);
        }

        ji.JiShangGailvWen = root.CreateChild("Gailv").AddComponent<Text>();
        for (int c = 0; c < ShuJu.JingjieLiang; c++)
        {
            ji.JingjieTiaoLie[c] = root.CreateChild("Tiao" + c).AddComponent<Image>();
            ji.JingjieWenLie[c] = root.CreateChild("Jingjie" + c).AddComponent<Text>();
            ji.XiulianXiaolvWenLie[c] = root.CreateChild("Xiaolv" + c).AddComponent<Text>();
        }

        // One template per band the tests learn from, so icons resolve.
        foreach (int hao in (int[])[20001, 21001, 22001, 23001, 24001, 24002])
        {
            C.JiaWu(hao, lei: JiKong.QuJiLei(hao));
        }
    }

    public GuizeChangjing C { get; }

    public JiKong Ji => C.JiKong;

    public ShuJu Shu => C.ShuJu;

    /// <summary>Every toast shown so far, oldest first.</summary>
    public List<string> Xiaoxi => [.. Enumerable.Range(0, _ceng.ChildCount).Select(i => _ceng.GetChild(i).GetComponent<Text>()!.Content)];

    /// <summary>A skill (or book) of template <paramref name="hao"/> with a name and a chance.</summary>
    public static Wu Ji0(int hao, string ming = "剑", double gailv = 0.1) =>
        new() { TouPan = true, Hao = hao, Ming = ming, Gailv = gailv };

    /// <summary>Learned slot <paramref name="s"/> holds a skill.</summary>
    public void Xue(int s, string ming = "剑", double gailv = 0.1, int hao = 20001) => Shu.JiLie[s] = Ji0(hao, ming, gailv);

    /// <summary>Writes the twenty loadout entries (-1 empty) and sets both page totals from them.</summary>
    public void Shang(params int[] lie)
    {
        Array.Fill(Shu.JiShangLie, -1);
        lie.CopyTo(Shu.JiShangLie, 0);
        Ji.SuanJiShangGailv(0);
        Ji.SuanJiShangGailv(1);
    }

    public bool TuXian(int s) => Ji.JiTuLie[s]!.Node.ActiveSelf;

    public bool ShangTuXian(int e) => Ji.JiShangTuLie[e]!.Node.ActiveSelf;

    public void Dispose() => C.Dispose();
}
