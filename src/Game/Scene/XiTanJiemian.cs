using System.Numerics;
using Wanderer.Engine;
using Wanderer.Engine.Ui;
using Wanderer.Game.Ui;
using static Wanderer.Engine.Ui.UiBuild;
using static Wanderer.Game.Scene.JiemianGongju;

namespace Wanderer.Game.Scene;

/// <summary>
/// The information popup's template: a main half with the shown object's texts, its four action
/// buttons and a close control, and a hidden comparison half on its right. Each half stacks its rows
/// to fit its texts when the popup is filled.
/// </summary>
public static class XiTanJiemian
{
    /// <summary>Width of one half.</summary>
    public const float BanKuan = 380f;

    /// <summary>Inner padding of a half.</summary>
    public const float BianJu = 24f;

    /// <summary>Caption of the comparison half; a paired slot appends its side.</summary>
    public const string DuibiBiaoti = "已装备";

    /// <summary>Default label of button 0.</summary>
    public const string MorenJian = "使用";

    private const float JianGao = 56f;

    /// <summary>Builds the template (inactive) under <paramref name="ceng"/>.</summary>
    public static Node Zuo(Node ceng)
    {
        var moban = Child("XiMoban", ceng);
        moban.Rect.SizeDelta = new Vector2(BanKuan, 400f);
        var te = moban.AddComponent<XiTe>();
        te.MobanPan = true;
        te.Mubiao = moban;
        moban.Rect.LocalScale = Vector3.Zero;

        var zhu = Ban("Zhu", moban, 0f, KuangYang.Mianban);
        te.WenLie[0] = Hang(zhu, "Ming", 34, Mi, bold: true, kuan: BanKuan - (2f * BianJu) - 56f);
        te.WenLie[2] = Hang(zhu, "Xuqiu", 24, Hui);
        te.WenLie[1] = Hang(zhu, "Shuxing", 26, Mi);
        te.WenLie[6] = Hang(zhu, "Jingjie", 24, Jin);

        var jianHang = Box("JianHang", zhu, BianJu, 0f, BanKuan - (2f * BianJu), JianGao);
        zhu.GetComponent<HangDuiTe>()!.HangLie.Add(jianHang);
        float jianKuan = (BanKuan - (2f * BianJu) - 18f) / 4f;
        for (int i = 0; i < 4; i++)
        {
            var jian = Anniu("Jian" + i, jianHang, i == 0 ? MorenJian : "", i * (jianKuan + 6f), 0f, jianKuan, JianGao, i == 0 ? KuangYang.ZhuAnniu : KuangYang.Anniu, Kong, 26);
            jian.OnClick.RemoveAllListeners();
            jian.Node.SetActive(false);
            te.JianTuLie[i] = jian.Node;
            te.JianZiLie[i] = jian.Node.GetComponentInChildren<Text>(true);
        }

        var guan = Anniu("Guan", zhu, "×", BanKuan - BianJu - 44f, 14f, 44f, 44f, KuangYang.Anniu, Kong, 30);
        guan.OnClick.RemoveAllListeners();
        te.GuanJian = guan;

        var dui = Ban("Dui", moban, BanKuan, KuangYang.Ka);
        te.WenLie[5] = Hang(dui, "Biaoti", 24, Jin);
        te.WenLie[5]!.Content = DuibiBiaoti;
        te.WenLie[3] = Hang(dui, "Ming", 34, Mi, bold: true);
        te.WenLie[4] = Hang(dui, "Shuxing", 26, Mi);
        te.WenLie[7] = Hang(dui, "Jingjie", 24, Jin);
        dui.SetActive(false);

        moban.SetActive(false);
        return moban;
    }

    private static void Kong()
    {
    }

    private static Node Ban(string ming, Node fu, float x, KuangYang yang)
    {
        var ban = Box(ming, fu, x, 0f, BanKuan, 400f);
        var di = Kuang(ban, yang, true);
        var dui = ban.AddComponent<HangDuiTe>();
        dui.BianJu = BianJu;
        dui.Di = di;
        dui.DiYang = yang;
        return ban;
    }

    private static Text Hang(Node ban, string ming, int zihao, Color se, bool bold = false, float kuan = BanKuan - (2f * BianJu))
    {
        var wen = Label(ming, ban, "", BianJu, 0f, kuan, zihao * HangDuiTe.HangBi, zihao, se, TextAlignment.UpperLeft);
        wen.Wrap = true;
        wen.Bold = bold;
        ban.GetComponent<HangDuiTe>()!.HangLie.Add(wen.Node);
        return wen;
    }
}
