using System.Numerics;
using Wanderer.Engine;
using Wanderer.Engine.Assets;
using Wanderer.Engine.Platform;
using Wanderer.Engine.Ui;
using Wanderer.Game.Combat;
using Wanderer.Game.Core;
using Wanderer.Game.Items;
using Wanderer.Game.Save;
using Wanderer.Game.Ui;
using Wanderer.Game.World;

namespace Wanderer.Game.Scene;

/// <summary>
/// Builds the game scene: the controllers in the order the boot needs, the screens they show, and
/// last the root controller whose creation boots the game state.
/// </summary>
public static class GameSceneBuilder
{
    /// <summary>
    /// Fills <paramref name="scene"/> (whose resource folders must be set) and boots it. The persistent
    /// data folder of <paramref name="lujing"/> is wiped at every start; saves go to the sibling folder
    /// with "1" appended.
    /// </summary>
    public static void Build(Engine.Scene scene, AppPaths lujing, string shebeiBiaoshi)
    {
        ArgumentNullException.ThrowIfNull(scene);
        ArgumentNullException.ThrowIfNull(lujing);
        Engine.Scene.Current = scene;

        var kongzhi = XinJiedian("Kongzhi", scene.Root);
        var shu = Jia<ShuKong>(kongzhi);
        shu.Lujing = lujing;
        shu.ShebeiBiaoshi = shebeiBiaoshi;
        Jia<DangKong>(kongzhi);
        var di = Jia<DiKong>(kongzhi);
        Jia<NpcKong>(kongzhi);
        var zhan = Jia<ZhanKong>(kongzhi);
        Jia<JiKong>(kongzhi);
        Jia<ChongKong>(kongzhi);
        Jia<BaoKong>(kongzhi);
        var zhuang = Jia<ZhuangKong>(kongzhi);
        var xi = Jia<XiKong>(kongzhi);
        var jian = Jia<JianKong>(kongzhi);
        var yorun = Jia<YorunScript>(kongzhi);
        var tiaoshi = Jia<NewBehaviourScript>(kongzhi);
        kongzhi.AddComponent<ChengKong>();
        kongzhi.AddComponent<RenKong>();

        var kaiyou = kongzhi.AddComponent<KaiyouTe>();
        shu.Kaiyou = kaiyou;

        foreach (ISpriteSource yuan in new ISpriteSource[] { KuangTuYuan.Shared, Art.PictureGenerator.Shared })
        {
            if (!scene.Sprites.Sources.Contains(yuan))
            {
                scene.Sprites.Add(yuan);
            }
        }

        var youxi = YouxiJiemian.Zuo(scene.Root, shu, jian);
        shu.JueseJiemianYin = JueseJiemian.Zuo(scene.Root, jian);
        kaiyou.Mubiao = [shu.JueseJiemianYin.Jiemian!, youxi];
        zhan.JiachengYin = JiachengJiemian.Zuo(scene.Root, zhan);
        xi.ShuXiMianYin = ShuXiMianJiemian.Zuo(scene.Root, jian);

        // The video covers every screen while it plays; only the toasts show over it.
        yorun.Guanggao = XinJiedian("BenjiShipin", scene.Root).AddComponent<BenjiShipinTe>();
        xi.CengYin = XiCengJiemian.Zuo(scene.Root, shu, di);
        tiaoshi.ZuoCeng(scene.Root);

        // Over every screen and popup: a carried icon hangs here.
        TuoTe.DingCeng(scene);

        // Created last: its creation boots everything above.
        Jia<ZongKong>(kongzhi);
    }

    private static T Jia<T>(Node fu)
        where T : Component, new() => XinJiedian(typeof(T).Name, fu).AddComponent<T>();

    private static Node XinJiedian(string ming, Node fu)
    {
        var node = new Node(ming);
        node.SetParent(fu);
        return node;
    }
}
