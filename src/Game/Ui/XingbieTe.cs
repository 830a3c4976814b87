using Wanderer.Engine;
using Wanderer.Engine.Ui;
using Wanderer.Game.Art;
using Wanderer.Game.Core;
using Wanderer.Game.Scene;

namespace Wanderer.Game.Ui;

/// <summary>Keeps the gender buttons' highlight and the hero figures in step with the player record's gender.</summary>
public sealed class XingbieTe : Component
{
    /// <summary>Frames of the male and the female button.</summary>
    public Image? NanKuang;

    public Image? NvKuang;

    /// <summary>Hero figures that follow the gender.</summary>
    public List<Image> TuLie = [];

    /// <summary>Clothes drawn over those figures.</summary>
    public List<Image> YiLie = [];

    /// <summary>Weapons held by those figures; empty until one is worn.</summary>
    public List<Image> WuqiLie = [];

    private int _xian = -1;

    /// <summary>The picture key of the hero figure for a gender.</summary>
    public static string TuJian(bool nv) => nv ? "hero/female/0" : "hero/male/0";

    /// <summary>The picture key of the clothes of a new hero.</summary>
    public static string YiJian(bool nv) => nv ? "worn/female-clothes/0" : "worn/male-clothes/0";

    /// <summary>A hero figure with its clothes over the whole of <paramref name="fu"/>, following the gender.</summary>
    public void JiaRen(Node fu)
    {
        var ren = UiBuild.Fill("Ren", fu).AddComponent<Image>();
        ren.Sprite = PictureGenerator.SpriteFor(TuJian(false));
        ren.RaycastTarget = false;
        TuLie.Add(ren);
        var yi = UiBuild.Fill("Yi", fu).AddComponent<Image>();
        yi.Sprite = PictureGenerator.SpriteFor(YiJian(false));
        yi.RaycastTarget = false;
        YiLie.Add(yi);
        var wuqi = UiBuild.Fill("Wuqi", fu).AddComponent<Image>();
        wuqi.Sprite = PictureGenerator.SpriteFor("hero/none/0");
        wuqi.RaycastTarget = false;
        WuqiLie.Add(wuqi);
    }

    protected override void Update()
    {
        if (ShuKong.ShiliHuoKong is not { } shu)
        {
            return;
        }

        int pan = shu.ShuJu.XingbiePan ? 1 : 0;
        if (pan == _xian)
        {
            return;
        }

        _xian = pan;
        bool nv = pan == 1;
        HuanKuang(NanKuang, !nv);
        HuanKuang(NvKuang, nv);
        foreach (var tu in TuLie)
        {
            tu.Sprite = PictureGenerator.SpriteFor(TuJian(nv));
        }

        foreach (var yi in YiLie)
        {
            yi.Sprite = PictureGenerator.SpriteFor(YiJian(nv));
        }

        Items.ZhuangKong.ShiliHuoKong?.GenXingbie();
    }

    private static void HuanKuang(Image? kuang, bool xuan)
    {
        if (kuang?.Sprite is { } s)
        {
            kuang.Sprite = KuangTuYuan.Tu(xuan ? KuangYang.Xuanzhong : KuangYang.Anniu, s.Width, s.Height);
        }
    }
}
